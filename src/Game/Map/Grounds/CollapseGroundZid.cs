/*
 * Takes a touch, a landing or a standing call alike as the trigger, through PlayerEnter. The tile
 * then collapses at once or when its shake ends, which opens the toggler and, with autoRespawn,
 * starts a real-time delay to Respawn. Respawn also answers GameplayManagerZid.OnReplay, so it has
 * to work in the middle of a shake or a delay.
 */
namespace Game;

/// <summary>A tile that gives way under the player, and is back after a while or on a replay.</summary>
public sealed class CollapseGroundZid : PlayerTriggerZid, IGroundObjectZid
{
    /// <summary>Closed, the tile is in place; open, it is gone.</summary>
    internal Toggler toggler = null!;
    internal bool autoRespawn = true;
    internal float timeRespawn = 4;
    internal bool shakeBeforeCollapse;
    internal float timeShake = 1;
    internal float shakeStrength = 0.3f;
    internal int vibrato = 20;
    internal AudioClip? collapseSound;

    private Tween? shakeTween;
    private Tween? respawnTween;

    public bool isCollapsed { get; private set; }

    public void PlayerEnter(PlayerZid player)
    {
        if (isCollapsed)
            return;

        // Set before the shake, not after it, so that a further landing or standing call cannot
        // start a second shake.
        isCollapsed = true;
        if (shakeBeforeCollapse)
            shakeTween = Transform.TweenShake(timeShake, shakeStrength, vibrato).Eased(Ease.Linear).OnComplete(Collapse);
        else
            Collapse();
    }

    public void Collapse()
    {
        toggler.Open();
        AudioManager.Ins.PlaySFX(collapseSound);
        if (autoRespawn)
            respawnTween = Tween.RealDelay(this, timeRespawn, Respawn);
    }

    public void Respawn()
    {
        isCollapsed = false;
        // A replay can come mid-shake, and the shake's completion would then collapse the tile
        // just restored.
        shakeTween?.Kill();
        respawnTween?.Kill();
        toggler.SetState(false);
    }

    public override void OnPlayerEnter(PlayerZid player) => PlayerEnter(player);

    public void OnPlayerLanded(PlayerZid player) => PlayerEnter(player);

    public void OnPlayerStanding(PlayerZid player) => PlayerEnter(player);

    public bool IsSkipPlayerLanded(PlayerZid player) => false;

    protected override void OnStart()
    {
        toggler.SetState(false);
        GameplayManagerZid.OnReplay += Respawn;
    }

    protected override void OnDestroy() => GameplayManagerZid.OnReplay -= Respawn;
}
