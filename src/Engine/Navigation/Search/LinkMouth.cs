namespace Engine.Pathfinding;

/// <summary>Where a link is entered, and where that leads.</summary>
internal sealed class LinkMouth(NavPoint entry, NavPoint exit, NavLink link) : Waypoint(entry)
{
    public Waypoint Exit { get; } = new(exit);

    public NavLink Link => link;
}
