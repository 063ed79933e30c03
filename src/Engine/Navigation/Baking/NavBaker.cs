namespace Engine.Pathfinding;

/// <summary>
/// Turns convex solids into walkable ground by cutting polygons, so that the cost follows the number of solids and
/// not the size of the place, and edges at any angle stay exact.
/// </summary>
internal static class NavBaker
{
    /// <summary>The ground on top of <paramref name="floors"/> that is clear of them and of <paramref name="barriers"/>.</summary>
    public static List<Patch> Bake(List<Hull> floors, List<Hull> barriers, NavBody body)
    {
        var faces = TopFaces.Find(floors, body);
        var fences = Ledges.Fence(faces, body);
        var ground = Overlaps.KeepTopmost(faces, body);
        return Clearance.Carve(ground, [.. fences, .. floors, .. barriers], body);
    }

    /// <summary>Carves out the obstacles of the moment and joins the ground into a mesh that can be searched.</summary>
    public static NavMesh Assemble(List<Patch> ground, List<Hull> obstacles, NavBody body)
    {
        var mesh = new NavMesh(Clearance.Carve(ground, obstacles, body));
        var walls = Portals.Connect(mesh, body);
        Islands.Group(mesh);
        Corners.Find(walls, body);
        return mesh;
    }
}
