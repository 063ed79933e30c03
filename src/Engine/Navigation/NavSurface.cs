using Engine.Pathfinding;

namespace Engine;

/// <summary>
/// Walkable ground, baked once from the solid colliders at and below its object, as they stand when it is first needed.
/// It can be walked while enabled. Surfaces are joined to one another by links alone.
/// </summary>
public sealed class NavSurface : Component
{
    private Tract[]? tracts;

    public NavBody Body { get; init; } = new();

    /// <summary>The layers whose colliders block, and are walked on.</summary>
    public int FloorLayers { get; init; } = ~0;

    /// <summary>The layers whose colliders block and are never walked on, however flat they lie.</summary>
    public int ForbiddenLayers { get; init; }

    /// <summary>Picks colliders to leave out, such as those that move.</summary>
    public Predicate<Collider>? Ignores { get; init; }

    internal BoxTree<Tract> Tracts { get; private set; } = null!;

    protected override void OnEnable() => Runtime.Current.Navigation.Switch(this, on: true);

    protected override void OnDisable() => Runtime.Current.Navigation.Switch(this, on: false);

    internal static Vector3[] CornersOf(Collider collider)
    {
        List<Vector3> triangles = [];
        collider.AppendTriangles(triangles);
        return [.. triangles.Distinct()];
    }

    /// <summary>Brings the cells up to date with the obstacles.</summary>
    internal void Carve(List<NavObstacle> obstacles)
    {
        if (tracts is null)
            Tracts = new(tracts = Bake(), tract => tract.Bounds);
        foreach (var tract in tracts)
            tract.Carve(obstacles);
    }

    private Tract[] Bake()
    {
        List<Hull> floors = [], barriers = [];
        foreach (var collider in SceneObject.GetAllInChildren<Collider>().Where(IsBaked))
        {
            var points = CornersOf(collider);

            // Raised, so that a forbidden floor is not simply stepped over.
            var layer = 1 << collider.SceneObject.Layer;
            if ((layer & ForbiddenLayers) != 0)
                barriers.Add(new Hull([.. points, .. points.Select(point => point + Vector3.Up * Body.Step * 1.1f)], Body.Radius));
            else if ((layer & FloorLayers) != 0)
                floors.Add(new Hull(points, Body.Radius));
        }

        return [.. NavBaker.Bake(floors, barriers, Body).Select(cell => cell.Island).Distinct().Select(island => new Tract(island, Body))];
    }

    private bool IsBaked(Collider collider) =>
        collider is { Enabled: true, IsTrigger: false }
        && collider.Get<RigidBody>() is null
        && collider.SceneObject.GetInParents<NavAgent>() is null
        && collider.SceneObject.GetInParents<NavObstacle>() is null
        && Ignores?.Invoke(collider) != true;
}
