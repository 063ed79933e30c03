namespace Game;

/// <summary>The hub of play: it holds the player and carries out travel, checkpoints, deaths and what follows them.</summary>
public sealed class GameplayManagerZid : Singleton<GameplayManagerZid>
{
    /// <summary>Real time between a death and its popup.</summary>
    private const float DeathSeconds = 2;

    internal PlayerZid player = null!;
    internal GameConfigsZid configs = new();
    internal VehicleDataZid flyVehicle = null!;
    internal BoosterZid boosterShield = null!;

    private float playTime;

    /// <summary>The seconds played over all runs.</summary>
    public static event Action<float>? OnUpdatePlayTime;

    public static event Action<CheckPointManagerZid>? OnInitMap;

    /// <summary>The player is back at the start of the room after a death, and the room should be as it was.</summary>
    public static event Action? OnReplay;

    public static event Action? OnRestart;

    /// <summary>The player was put into a room: whatever was under way against them is aimed at nobody now.</summary>
    public static event Action? OnPlacePlayer;

    public PlayerZid Player => player;

    public GameConfigsZid Configs => configs;

    /// <summary>Null until the first world has started.</summary>
    public CheckPointManagerZid RoomManager { get; private set; } = null!;

    public bool IsInitialized { get; set; }

    public bool IsPlaying { get; set; }

    /// <summary>Seconds of game time, over all runs.</summary>
    public int PlayTime
    {
        get => Preferences.GetInt(PlayerPrefKeysZid.PlayTime);
        set
        {
            Preferences.SetInt(PlayerPrefKeysZid.PlayTime, value);
            OnUpdatePlayTime?.Invoke(value);
        }
    }

    /// <summary>The furthest room reached, whichever world is loaded.</summary>
    public AnalyticsParameter PlayingParam => Worlds.PlayingWorld().GetLastUnlockedRoom().ToParameter();

    private static ListWorldDataZid Worlds => DataManagerZid.Ins.Worlds;

    private static bool IsWorldLoading => WorldLoaderZid.Ins is { IsLoading: true };

    public void InitMap(CheckPointManagerZid roomManager)
    {
        RoomManager = roomManager;
        OnInitMap?.Invoke(roomManager);
    }

    public void GoToLastRoom() => Go(RoomManager.GetCurrentRoom());

    /// <summary>Puts the player at the start of a room of the loaded world, which counts as reaching it.</summary>
    public void Go(CheckPointZid room)
    {
        if (IsWorldLoading)
            return;

        room.Save();
        player.SetPosition(room.StartPoint.standPoint);
        player.Rotator.Look(room.StartPoint.lookPoint);
        OnPlacePlayer?.Invoke();
        Log.Info("Go: " + room.StartPoint.lookPoint.SceneObject.Name);
    }

    /// <summary>Travels to a room of any world.</summary>
    public void Go(RoomDataZid data)
    {
        if (IsWorldLoading)
            return;

        var world = Worlds.FindWorld(data.ID);
        if (world.ID == WorldLoaderZid.Ins.currentWorld?.ID)
            FindRoomToGo(data);
        else
            WorldLoaderZid.Ins.LoadWorld(world, () => FindRoomToGo(data));
    }

    public void FindRoomToGo(RoomDataZid data) => Go(RoomManager.GetRoom(data));

    /// <summary>Takes the player off whatever carries it, so that it does not go with the scene.</summary>
    public void ResetPlayerParent() => player.Transform.SetParent(Transform);

    public void Revive()
    {
        BoosterManagerZid.Ins.UseBooster(boosterShield, "Revive");
        player.Revive();
        FirebaseLogger.Ins.LogEvent("revive", RoomManager.CurrentRoomParameter);
    }

    public void Replay()
    {
        GoToLastRoom();
        player.Revive();
        OnReplay?.Invoke();
    }

    /// <summary>Skips to the room after the furthest one; from a world's last room, back to its first.</summary>
    public void NextRoom()
    {
        var world = Worlds.GetLastUnlockedWorld();
        Go(world.GetStage(world.GetLastUnlockedRoomIndex() + 1));
        player.Revive();
        FirebaseLogger.Ins.LogEvent("skip", RoomManager.CurrentRoomParameter);
    }

    /// <summary>Erases everything but the skins that are owned, and starts over.</summary>
    public void RestartGame()
    {
        // The load that starts play again would be ignored.
        if (IsWorldLoading)
            return;

        var ownedSkins = DataManagerZid.Ins.ShopSkins.OwnedSkins();
        Preferences.DeleteAll();
        foreach (var skin in ownedSkins)
        {
            skin.Unlock();
            skin.Own("");
        }

        OnRestart?.Invoke();
        AppManagerZid.Ins.FirstPlay();
        GUIController.Ins.Close<PlayGUIZid>();
        player.UpdateData();
    }

    public void ReachCheckPoint()
    {
        var remote = AppRemoteDatasZid.Ins;
        if (++DataManagerZid.Ins.WinCount >= remote.LevelShowRate && remote.UseRate)
            GameExtensions.RateApp(OpenCheckPointPopup);
        else
            OpenCheckPointPopup();
    }

    /// <summary>Asks for an interstitial only once enough checkpoints are reached; until then it finishes at once.</summary>
    public void ShowInter(string location, Action? finish)
    {
        if (DataManagerZid.Ins.WinCount > AppRemoteDatasZid.Ins.LevelShowInter)
            AdManager.Ins.ShowFull(location, finish);
        else
            finish?.Invoke();
    }

    /// <summary>There is only the third-person view.</summary>
    public ViewConfigs GetViewConfig(bool isTPS) => configs.TPSConfigs;

    /// <inheritdoc cref="GetViewConfig"/>
    public void CheckShowSelectView() { }

    public void UpdateTimePlay() => playTime += Time.Delta;

    protected override void OnStart()
    {
        Run(CountPlayTime());
        player.OnDie += OnPlayerDie;
    }

    protected override void OnUpdate()
    {
        ReadDeveloperKeys();
        UpdateTimePlay();
    }

    private static void OpenCheckPointPopup() => GUIController.Ins.Open<SaveCollectionGUI>();

    private static string OrUnknown(string? text) => string.IsNullOrEmpty(text) ? "unknown" : text;

    private static bool IsChord(Key held, Key pressed) => Keyboard.IsHeld(held) && Keyboard.WasPressed(pressed);

    private IEnumerator<Wait> CountPlayTime()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            PlayTime++;
        }
    }

    private void OnPlayerDie(string location, bool canRevive)
    {
        var (place, ground) = (OrUnknown(location), OrUnknown(player.LastStandingGroundName));
        Log.Info($"Player die {place} - {ground}");
        FirebaseLogger.Ins.LogEvent(
            "player_die", RoomManager.CurrentRoomParameter, new("location", place), new("last_stand_ground", ground.ToFireBaseEvent()));

        Tween.RealDelay(this, DeathSeconds, () =>
        {
            // The body may have dropped off an edge since, where a revival would be a video watched for a second death.
            if (canRevive && player.HasGroundToReviveOn())
                GUIController.Ins.Open<ReviveGUIZid>();
            else
                GUIController.Ins.Open<RipGUIZid>();
        });
    }

    private void ReadDeveloperKeys()
    {
        if (IsChord(Key.V, Key.Digit1))
            player.Graphic.SetVehicle(flyVehicle);
        if (IsChord(Key.V, Key.Digit2))
            player.Graphic.RemoveVehicle();
        if (IsChord(Key.F, Key.Digit1))
            Time.Scale = 0.1f;
        if (IsChord(Key.F, Key.Digit2))
            Time.Scale = 1;
        if (IsChord(Key.F, Key.Digit3))
            Time.Scale = 5;
        if (IsChord(Key.C, Key.Digit1))
            DataManagerZid.Ins.GetCoin(100, 5);
    }
}
