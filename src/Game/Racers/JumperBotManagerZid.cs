/*
 * Waits for the data lists, then registers the player's profile with the bot manager and
 * subscribes to the world, map and room events. A starting load switches the bots off and clears
 * bots and areas, the map's initialising supplies new areas, and a finished load switches the bots
 * on. Reaching a room updates the player's stage and sends in bots one at a time.
 */
using HoskBot;

namespace Game;

/// <summary>Ties the race to the game: the player's stage, the loaded world's areas, and company at each new room.</summary>
public sealed class JumperBotManagerZid : Singleton<JumperBotManagerZid>
{
    internal float delaySpawnBotAtCheckPoint;
    internal int numSpawnBotAtCheckPoint;

    private const int StagesFromCheckPoint = 2;

    private readonly List<ShopDataZid> cloneSkinDatas = [];
    private ProfileData playerProfile = null!;

    private static ParkourBotManager Bots => ParkourBotManager.Ins;

    private static ParkourAreaManager Areas => ParkourAreaManager.Ins;

    /// <summary>Every skin comes up once before any comes up again.</summary>
    public SkinDataZid? GetRandomSkinData()
    {
        // The working copy is refilled only when empty, so with three skins the fourth call starts
        // a new round. The shop's own list stays whole.
        if (cloneSkinDatas.Count == 0)
            cloneSkinDatas.AddRange(DataManagerZid.Ins.ShopSkins.Datas);
        return cloneSkinDatas.PopRandomElement() as SkinDataZid;
    }

    /// <summary>
    /// Needs the profile, which exists only once the lists have loaded.
    /// </summary>
    public void OnUpdatePlayerName(string name) => playerProfile.Name = name;

    protected override void OnStart() => Run(InitializeWhenLoaded());

    private IEnumerator<Wait> InitializeWhenLoaded()
    {
        yield return Wait.Until(() => DataManagerZid.Ins.HasLists);
        playerProfile = new ProfileData("", 0, isPlayer: true);
        Bots.Initialize(playerProfile);
        // The handlers are added after the profile is made, since UpdateProgress writes to it.
        CheckPointZid.OnReachRoom += OnReachRoom;
        WorldLoaderZid.OnLoadWorldStart += OnLoadWorldStart;
        WorldLoaderZid.OnLoadWorldComplete += OnLoadWorldComplete;
        GameplayManagerZid.OnInitMap += OnInitMap;
        UpdateProgress();
    }

    private void UpdateProgress() => playerProfile.Stage = DataManagerZid.Ins.Worlds.GetLastUnlockedStageIndex();

    private void OnLoadWorldStart()
    {
        Bots.IsOn = false;
        Bots.ClearBots();
        Areas.ClearAreas();
        // Ends any spawning still under way for the old world. The initialising routine is past
        // its only wait by then, so it is not cut short.
        StopRoutines();
    }

    private void OnInitMap(CheckPointManagerZid map) => Areas.SetArea(map.areas);

    private void OnLoadWorldComplete(WorldDataZid world)
    {
        (Bots.IsOn, Areas.FirstAreaIndex) = (true, 0);
        UpdateProgress();
    }

    private void OnReachRoom(RoomDataZid room)
    {
        UpdateProgress();
        Bots.UpdateConfigs();
        Run(SpawnAtCheckPoint());
    }

    /// <summary>
    /// With a count of 3 and a delay of 2, bots come at 0, 2 and 4 seconds.
    /// </summary>
    private IEnumerator<Wait> SpawnAtCheckPoint()
    {
        for (var i = 0; i < numSpawnBotAtCheckPoint; i++)
        {
            Bots.CreateCurrentStageBot(StagesFromCheckPoint);
            yield return Wait.Seconds(delaySpawnBotAtCheckPoint);
        }
    }
}
