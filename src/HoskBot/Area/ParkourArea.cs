/*
 * Keeps a list of the racers tied to this stage and switches its links, obstacles and surfaces by
 * whether that list is empty. A racer calls Connect before it heads into the stage and Disconnect
 * when it moves on to another; alwayActive overrides the switch. On destruction the listed racers
 * are told through Forget.
 */
namespace HoskBot;

/// <summary>One stage of the race. Its navigation parts are switched on only while racers are in it.</summary>
public sealed class ParkourArea : Component
{
    public const string SuicideGroupName = "SuicidePoints";
    public const string AreaPointGroupName = "AreaPointGroup";

    internal bool alwayActive;
    internal NavLink[] links = [];
    internal NavObstacle[] obstacles = [];
    internal NavSurface[] surfaces = [];
    internal float minFrontDistance = 6;
    internal bool drawGizmos;
    internal SceneObject? bakeGroup;

    private readonly List<ParkourBot> connectedBots = [];

    public AreaPointGroup FirstPointGroup { get; internal set; } = null!;

    /// <summary>Racers pass this stage without running it.</summary>
    public bool Skip { get; internal set; }

    public int Index { get; set; }

    public void Connect(ParkourBot bot)
    {
        connectedBots.AddUniqueComponent(bot);
        EnableNavmesh(true);
    }

    public void Disconnect(ParkourBot bot)
    {
        connectedBots.Remove(bot);
        if (connectedBots.Count == 0)
            EnableNavmesh(false);
    }

    public void EnableNavmesh(bool enable)
    {
        foreach (var part in (Component[])[.. links, .. obstacles, .. surfaces])
            part.Enabled = alwayActive || enable;
    }

    protected override void OnStart()
    {
        // Racers may have connected before this runs, so the list decides, not a fixed false.
        EnableNavmesh(connectedBots.Count > 0);
        bakeGroup?.SetActive(false);
    }

    protected override void OnDestroy()
    {
        foreach (var bot in connectedBots)
            bot.Forget(this);
    }
}
