namespace Game;

/// <summary>Replaces the scene with another world's and puts the player into it.</summary>
public sealed class WorldLoaderZid : Singleton<WorldLoaderZid>
{
    /// <summary>Real time before and after the scene changes, in which a screen covers it and the new scene starts.</summary>
    private const float CoverSeconds = 1;

    private static readonly Vector3 ParkingPlace = new(9999);

    public static event Action? OnLoadedNewWorld;

    public static event Action<WorldDataZid>? OnLoadWorldComplete;

    public static event Action? OnLoadWorldStart;

    /// <summary>The first load has completed.</summary>
    public bool IsInitialized { get; private set; }

    public bool IsLoading { get; private set; }

    /// <summary>The world being loaded, or the last one loaded.</summary>
    public WorldDataZid? currentWorld { get; private set; }

    /// <summary>A load that is asked for while another runs is ignored.</summary>
    public void LoadWorld(WorldDataZid world, Action? finish) => Run(IELoadWorld(world, finish));

    /// <inheritdoc cref="LoadWorld"/>
    public IEnumerator<Wait> IELoadWorld(WorldDataZid world, Action? finish)
    {
        if (IsLoading)
            yield break;

        IsLoading = true;
        try
        {
            BeginLoad(world);
            ShowLoadGUI();
            yield return Wait.RealSeconds(CoverSeconds);
            yield return Wait.For(Scene.LoadAsync(world.Name));
            yield return Wait.RealSeconds(CoverSeconds);
            CloseLoadGUI();
        }
        finally
        {
            IsLoading = false;
        }

        IsInitialized = true;
        OnLoadedNewWorld?.Invoke();
        OnLoadWorldComplete?.Invoke(world);
        PlacePlayer(world);
        finish?.Invoke();
        Log.Info("loaded world");
    }

    /// <summary>The first load needs no overlay: the start-up loading screen covers it.</summary>
    public void ShowLoadGUI()
    {
        if (IsInitialized)
            GUIController.Ins.Open<LoadWorldGUIZid>();
    }

    public void CloseLoadGUI()
    {
        if (IsInitialized)
            GUIController.Ins.Close<LoadWorldGUIZid>();
    }

    private static void PlacePlayer(WorldDataZid world)
    {
        var player = GameplayManagerZid.Ins.Player;
        player.IsActivated = true;
        GameplayManagerZid.Ins.GoToLastRoom();
        player.Mover.Active();
        player.ResetState();
        player.SetConfigs(world.PlayerConfigData);
        VirtualCameraControllerZid.Ins.ActiveCamera(true);
    }

    private void BeginLoad(WorldDataZid world)
    {
        world.Unlock();
        OnLoadWorldStart?.Invoke();
        Log.Info("Load World: " + world.ID);
        currentWorld = world;

        var player = GameplayManagerZid.Ins.Player;
        player.Mover.SetPosition(ParkingPlace, Quaternion.Identity);
        player.IsActivated = false;
        player.Mover.Deactive();
        GameplayManagerZid.Ins.ResetPlayerParent();
    }
}
