using Engine.Pathfinding;

namespace Engine;

/// <summary>
/// Walkable ground, baked once from the solid colliders at and below its object, as they stand when it is first needed.
/// It can be walked while enabled. Surfaces are joined to one another by links alone.
/// </summary>
public sealed class NavSurface : Component
{
    private readonly List<Vector3[]> carved = [];
    private readonly List<Vector3[]> inTheWay = [];
    private List<Patch>? ground;
    private Bounds extent = Bounds.Empty;

    public NavBody Body { get; init; } = new();

    /// <summary>The layers whose colliders block, and are walked on.</summary>
    public int FloorLayers { get; init; } = ~0;

    /// <summary>The layers whose colliders block and are never walked on, however flat they lie.</summary>
    public int ForbiddenLayers { get; init; }

    /// <summary>Picks colliders to leave out, such as those that move.</summary>
    public Predicate<Collider>? Ignores { get; init; }

    internal NavMesh Mesh { get; private set; } = null!;

    protected override void OnEnable() => Runtime.Current.Navigation.Switch(this, on: true);

    protected override void OnDisable() => Runtime.Current.Navigation.Switch(this, on: false);

    /// <summary>Makes the mesh anew when other obstacles stand on it than last time.</summary>
    internal void Carve(List<NavObstacle> obstacles)
    {
        ground ??= Bake();
        inTheWay.Clear();
        foreach (var obstacle in obstacles)
        {
            if (obstacle.Bounds.Overlaps(extent))
                inTheWay.Add(obstacle.Points);
        }
        if (Mesh is not null && inTheWay.SequenceEqual(carved))
            return;

        carved.Clear();
        carved.AddRange(inTheWay);
        Mesh = NavBaker.Assemble(ground, carved.ConvertAll(points => new Hull(points, Body.Radius)), Body);
    }

    private List<Patch> Bake()
    {
        List<Hull> floors = [], barriers = [];
        List<Vector3> triangles = [];
        foreach (var collider in SceneObject.GetAllInChildren<Collider>().Where(IsBaked))
        {
            triangles.Clear();
            collider.AppendTriangles(triangles);
            Vector3[] points = [.. triangles.Distinct()];

            // Raised, so that a forbidden floor is not simply stepped over.
            var layer = 1 << collider.SceneObject.Layer;
            if ((layer & ForbiddenLayers) != 0)
                barriers.Add(new Hull([.. points, .. points.Select(point => point + Vector3.Up * Body.Step * 1.1f)], Body.Radius));
            else if ((layer & FloorLayers) != 0)
                floors.Add(new Hull(points, Body.Radius));
        }

        var baked = NavBaker.Bake(floors, barriers, Body);
        extent = baked.Aggregate(extent, (box, patch) => box.Including(patch.Bounds.Grown(Body.Height)));
        return baked;
    }

    private bool IsBaked(Collider collider) =>
        collider is { Enabled: true, IsTrigger: false }
        && collider.Get<RigidBody>() is null
        && collider.SceneObject.GetInParents<NavAgent>() is null
        && collider.SceneObject.GetInParents<NavObstacle>() is null
        && Ignores?.Invoke(collider) != true;
}
