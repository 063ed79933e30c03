namespace Game;

/// <summary>Takes the game from launch, or from a restart, into play.</summary>
public sealed class AppManagerZid : Singleton<AppManagerZid>
{
    internal AudioClip? bgSound;

    /// <summary>Play has begun at least once.</summary>
    public bool IsInitialized { get; private set; }

    public void Play()
    {
        GUIController.Ins.Open<PlayGUIZid>();
        GUIController.Ins.Open<CurrencyGUIZid>();

        var player = GameplayManagerZid.Ins.Player;
        player.IsActivated = true;
        player.Rotator.Refocus(false);
        ChangeMainBGMusic();
    }

    public void ChangeMainBGMusic() => AudioManager.Ins.ChangeBGMusic(bgSound, false);

    /// <summary>Loads the playing world after a restart, and plays once it is there.</summary>
    public void FirstPlay()
    {
        GameplayManagerZid.Ins.Player.SceneObject.SetActive(true);
        AdManager.Ins.ShowBanner();
        WorldLoaderZid.Ins.LoadWorld(DataManagerZid.Ins.Worlds.PlayingWorld(), () =>
        {
            Log.Info("Start play");
            Play();
        });
    }

    public void OnRate(int star) => FirebaseLogger.Ins.LogEvent("rate_app", new AnalyticsParameter("star", $"{star}"));

    public void CheckLoadScene() => Run(IEWaitLoadCurrentWorld());

    public void CompleteLoad() => Play();

    /// <summary>There is only one view, so there is nothing to choose.</summary>
    public void CheckShowSelectView() { }

    public IEnumerator<Wait> IEWaitLoadCurrentWorld()
    {
        var data = DataManagerZid.Ins;
        yield return Wait.Until(() => data.IsLoaded);

        if (data.LoadError is { } error)
            GUIController.Ins.GetGUI<LoadingGUI>()?.ShowFailure(error);
        else
            WorldLoaderZid.Ins.LoadWorld(data.Worlds.PlayingWorld(), null);
    }

    protected override void OnStart()
    {
        Application.DetailBias = 2;
        GUIController.Ins.Open<LoadingGUI>()?.SetWait(() => WorldLoaderZid.Ins.IsInitialized).OnClose(() =>
        {
            Play();
            IsInitialized = true;
        });
        CheckLoadScene();
        RateGUI.OnRate += OnRate;
        Log.Info($"LOD Bias: {Application.DetailBias}");
    }

    protected override void OnUpdate()
    {
        // Not while a load runs: the map would open behind the loading screen and be out of date when play starts.
        if (Keyboard.WasPressed(Key.M) && IsInitialized && !WorldLoaderZid.Ins.IsLoading)
            GUIController.Ins.Open<MapGUINox>();

        // Escape is the way out of the window in front, an ad before any popup, or else it pauses play.
        if (Keyboard.WasPressed(Key.Escape) && !AdManager.Ins.DismissFullScreenAd() && !GUIController.Ins.PressClose()
            && !BasePopupGUI.HasOpeningPopup)
            GUIController.Ins.SceneObject.GetInChildren<PlayGUIZid>()?.Pause();
    }
}
