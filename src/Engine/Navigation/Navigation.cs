using Engine.Pathfinding;

namespace Engine;

/// <summary>Questions about the walkable ground of all surfaces that are switched on.</summary>
public static class Navigation
{
    /// <summary>How far from the ground the end of a path, a ray or a link may be given.</summary>
    internal const float Snap = 2;

    /// <summary>Where a sample that finds no ground lies.</summary>
    public static Vector3 Miss => new(1e8f);

    private static NavWorld World => Runtime.Current.Navigation;

    /// <summary>The nearest point of the ground within a distance, or <see cref="Miss"/>.</summary>
    public static bool Sample(Vector3 position, float distance, out Vector3 point, NavAreas areas = NavAreas.All)
    {
        var nearest = (areas & NavAreas.Ground) != 0 ? World.Nearest(position, distance) : null;
        point = nearest?.Position ?? Miss;
        return nearest is not null;
    }

    /// <summary>Fills in the shortest path. True when there is one, complete or partial.</summary>
    public static bool FindPath(Vector3 from, Vector3 to, NavPath path, NavAreas areas = NavAreas.All)
    {
        path.Clear();
        if (World.Nearest(from, Snap) is { } start && World.Nearest(to, Snap) is { } goal)
            World.FindPath(start, goal, areas, path);
        return path.Status != NavPathStatus.Invalid;
    }

    /// <summary>Walks straight towards a point. True when something is in the way, or there is no ground to start on.</summary>
    public static bool Raycast(Vector3 from, Vector3 to, out Vector3 stop)
    {
        stop = from;
        if (World.Nearest(from, Snap) is not { } start)
            return true;
        var (end, wall) = start.Walk(to.XZ);
        stop = end.Position;
        return wall is not null;
    }
}
