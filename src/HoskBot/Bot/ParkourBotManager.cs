/*
 * Fills the pack in OnUpdate: a quick top-up to minBotNum, then one racer at a time as
 * createDelayer allows, up to maxBotNum. CreateBot spawns and connects a racer, and
 * OnBotDisconnect takes it out of createdBots once it has left. Initialize must come first, since
 * racers compare their stage with playerProfile; a world without areas also holds creation back.
 */
namespace HoskBot;

/// <summary>Keeps a pack of racers going around the player, and ranks them.</summary>
public sealed class ParkourBotManager : Singleton<ParkourBotManager>
{
    internal ParkourBot botPrefab = null!;
    internal int minBotNum;
    internal int maxBotNum;
    internal List<BotStartConfig> startConfigs = [];
    internal RandomDelayCaller createDelayer = null!;
    internal bool test;
    internal ParkourTestType testType;
    internal bool testFull;
    internal AreaIndex testIndex;

    private readonly List<ParkourBot> createdBots = [];
    private readonly List<BotStartConfig> configsClone = [];
    private bool isInitialized;

    /// <summary>Hears a racer's name, and whether it joined or left.</summary>
    public static event Action<string, bool>? OnConnectNotify;

    public Action? OnUpdateRank { get; set; }

    public required NameDatas NameDatas { get; init; }

    public ProfileData playerProfile { get; private set; } = null!;

    /// <summary>Whether racers join by themselves.</summary>
    public bool IsOn { get; set; }

    private static ParkourAreaManager Areas => ParkourAreaManager.Ins;

    public void Initialize(ProfileData playerProfile) => (this.playerProfile, isInitialized) = (playerProfile, true);

    /// <summary>Adds a racer at the player's stage, unannounced and whatever the size of the pack.</summary>
    public void CreateCurrentStageBot(int playStage)
    {
        // At player stage 4, a playStage of 1 gives the range 4 to 5, which is one stage to run.
        if (isInitialized && Areas.TotalArea > 0)
            CreateBot(new AreaIndex(playerProfile.Stage, playerProfile.Stage + playStage));
    }

    /// <summary>A random name; while there are enough of them, one that no racer goes by.</summary>
    public string DrawName() =>
        NameDatas.Names.Except(createdBots.Select(static bot => bot.Profile.Name)).ToList().RandomElement() ?? NameDatas.Names.RandomElement() ?? "";

    public void UpdateConfigs() => createdBots.ForEach(static bot => bot.UpdateConfigs());

    public void ClearBots() => createdBots.Recyle();

    public List<ParkourBot> GetActiveBots() => createdBots.Clone();

    public void SetBotPrefab(ParkourBot template) => botPrefab = template;

    /// <summary>The ranking: the furthest first, and within a stage whoever got there first.</summary>
    public List<ProfileData> GetProfiles() => !isInitialized ? [] :
    [
        .. createdBots.Select(static bot => bot.Profile).Prepend(playerProfile)
            .OrderByDescending(static profile => profile.Stage).ThenBy(static profile => profile.LastTimeUpdate),
    ];

    protected override void OnUpdate()
    {
        var hasRoom = IsOn && isInitialized && createdBots.Count < maxBotNum && Areas.TotalArea > 0;
        // Below minBotNum the delay is not asked, so one racer joins per frame.
        if (hasRoom && (createdBots.Count < minBotNum || createDelayer.Call()))
        {
            var bot = CreateBot(GetIndex());
            // With minBotNum 3, the first two of the top-up join silently and the third is
            // announced.
            if (createdBots.Count >= minBotNum)
                OnConnectNotify?.Invoke(bot.Profile.Name, true);
        }

        if (Keyboard.WasPressed(Key.B))
            CreateCurrentStageBot(1);
    }

    private AreaIndex GetIndex()
    {
        if (test)
            return testFull ? Areas.TestFullIndex() : Areas.ClampIndex(testIndex);
        // Start configs are drawn from a working copy until it runs out, so each entry is used
        // once before the copy is refilled. startConfigs must not be empty.
        if (configsClone.Count == 0)
            configsClone.AddRange(startConfigs);
        return Areas.CalculateIndex(playerProfile.Stage, configsClone.PopRandomElement()!);
    }

    private ParkourBot CreateBot(AreaIndex index)
    {
        var bot = PoolObjects.Spawn(botPrefab, Transform);
        // Assigned, not added, so a racer reused from the pool does not report twice.
        bot.OnDisconnect = OnBotDisconnect;
        createdBots.Add(bot);
        // Priorities follow list positions, which shift when a racer leaves, so the whole list is
        // renumbered.
        for (var i = 0; i < createdBots.Count; i++)
            createdBots[i].SetPriority(i);
        bot.Connect(index, test);
        return bot;
    }

    private void OnBotDisconnect(ParkourBot bot)
    {
        createdBots.Remove(bot);
        OnConnectNotify?.Invoke(bot.Profile.Name, false);
        // Restarts the delay, so a gap in a pack that still has minBotNum racers is not filled at
        // once.
        createDelayer.ResetNextTime();
    }
}
