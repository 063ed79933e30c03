namespace Engine.Pathfinding;

/// <summary>
/// Turns convex solids into walkable ground by cutting polygons, so that the cost follows the number of solids and
/// not the size of the place, and edges at any angle stay exact.
/// </summary>
internal static class NavBaker
{
    /// <summary>The ground on top of <paramref name="floors"/> that is clear of them and of <paramref name="barriers"/>.</summary>
    public static Cell[] Bake(List<Hull> floors, List<Hull> barriers, NavBody body)
    {
        var faces = TopFaces.Find(floors, body);
        var fences = Ledges.Fence(faces, body);
        var ground = Overlaps.KeepTopmost(faces, body);
        return Join(Clearance.Carve(ground, [.. fences, .. floors, .. barriers], body), body);
    }

    /// <summary>Joins pieces of ground into cells that can be searched.</summary>
    public static Cell[] Join(List<Patch> ground, NavBody body)
    {
        Cell[] cells = [.. ground.Select(patch => new Cell(patch))];
        Connect(cells, body, []);
        return cells;
    }

    /// <summary>Finds the ways between cells that have none yet, their islands and their corners. <paramref name="walls"/> is room to work in.</summary>
    public static void Connect(Cell[] cells, NavBody body, List<Wall> walls)
    {
        Portals.Connect(cells, body, walls);
        Islands.Group(cells);
        Corners.Find(walls, body);
    }
}
