namespace Game;

/// <summary>The start of a room. The first touch saves the progress; every touch restores the player's health.</summary>
public sealed class CheckPointZid : Component, IPlayerEnterTriggerZid
{
    /// <summary>Real time in which the player sees the checkpoint go off before its popup covers it.</summary>
    private const float PopupDelay = 0.5f;

    public RoomDataZid Data = null!;
    public TeleportPointZid StartPoint = null!;
    internal ParticleEmitter? effect;
    internal AudioClip? sound;
    internal bool rotateMain = false;
    internal bool isUnlocked = false;
    internal TogglerGroup toggler = null!;

    public static event Action<RoomDataZid>? OnReachRoom;

    public void OnPlayerEnter(PlayerZid player)
    {
        Save();
        player.Health.Recover();
    }

    public void Save()
    {
        if (Data.IsUnlocked)
            return;

        Vibrator.SoftVibrate();
        Data.Reach();
        effect?.Play();
        Open();
        AudioManager.Ins.PlaySFX(sound);
        Tween.RealDelay(GameplayManagerZid.Ins, PopupDelay, GameplayManagerZid.Ins.ReachCheckPoint);
        OnReachRoom?.Invoke(Data);
        DataManagerZid.Ins.Worlds.CheckUnlockRoom();
    }

    public bool IsMine(RoomDataZid data) => Data.HasSameID(data);

    public bool IsMine(string landID) => Data.HasSameID(landID);

    public void Open() => toggler.Open();

    protected override void OnStart() => toggler.SetState(Data.IsUnlocked);
}
