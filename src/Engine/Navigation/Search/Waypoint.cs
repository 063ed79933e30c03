namespace Engine.Pathfinding;

/// <summary>A place that a path may run through, with what the latest search to get there noted.</summary>
internal class Waypoint(NavPoint point)
{
    public NavPoint Point { get; set; } = point;

    public Vector3 Position => Point.Position;

    /// <summary>The search that the notes belong to; a number, so that no search has to wipe them.</summary>
    public int Search { get; set; }

    public bool IsSettled { get; set; }

    /// <summary>The length of the shortest way here that is known to be open.</summary>
    public float Cost { get; set; }

    public Waypoint? Previous { get; set; }
}
