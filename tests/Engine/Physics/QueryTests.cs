/*
 * Checks casts and overlaps against known solids, mostly by dropping a ray or a sphere from height
 * 10 onto what stands at the origin. The expected heights and distances follow from the sizes of
 * the solids. Colliders are also moved, resized and switched off between queries, to see that the
 * answers follow at once.
 */
namespace Tests;

public sealed class QueryTests : PhysicsTest
{
    private static readonly Ray Drop = new(new(0, 10, 0), Vector3.Down);

    /// <summary>
    /// The top of each shape is at height 1 above its own origin. They are kept as functions, so
    /// that each test spawns a fresh collider.
    /// </summary>
    private static readonly Dictionary<string, Func<Collider>> OneMetreHigh = new()
    {
        ["box"] = () => new BoxCollider { Size = new(2) },
        ["sphere"] = () => new SphereCollider { Radius = 1 },
        ["capsule"] = () => new CapsuleCollider(),
        ["cylinder"] = () => new CylinderCollider { Height = 1, Center = new(0, 0.5f, 0) },
        ["convex"] = () => new ConvexCollider(new(-1, 1, -1), new(1, 1, -1), new(1, 1, 1), new(-1, 1, 1), new(0, -3, 0)),
    };

    public static TheoryData<string> Shapes => [.. OneMetreHigh.Keys];

    [Theory, MemberData(nameof(Shapes))]
    public void Casts_meet_a_shape_at_its_surface_and_its_triangles_face_outwards(string shape)
    {
        var collider = Spawn(OneMetreHigh[shape]());
        // Doubles the offsets as well as the sizes, so that the tops come to height 2.
        collider.Transform.LocalScale = new(2);

        Assert.True(Physics.CastRay(Drop, 20, out var ray));
        Assert.True(Physics.CastSphere(Drop.Origin, 0.5f, Vector3.Down, 20, out var sphere));
        foreach (var hit in new[] { ray, sphere })
        {
            AssertNear(new(0, 2, 0), hit.Point, 0.01f);
            AssertNear(Vector3.Up, hit.Normal, 0.02f);
        }
        // The sphere's centre stops half a metre above the top: 10 - 2 - 0.5 is 7.5. The ray has 8
        // to go, so a reach of 7.9 must miss.
        Assert.Equal(7.5f, sphere.Distance, 0.005f);
        Assert.False(Physics.CastRay(Drop, 7.9f, out _));

        List<Vector3> corners = [];
        collider.AppendTriangles(corners);
        // The cross product points to the side a triangle faces, and its length is twice the
        // triangle's area.
        var normals = corners.Chunk(3).Select(t => (t[0], Normal: Vector3.Cross(t[1] - t[0], t[2] - t[0]))).ToList();
        // The point at height 1 lies inside all the scaled shapes, so a face turned outwards looks
        // away from it.
        Assert.All(normals, face => Assert.True(Vector3.Dot(face.Normal, face.Item1 - Vector3.Up) > 0));
        // Over a closed surface the normals weighted by area add up to zero; a missing or doubled
        // triangle would leave a rest.
        AssertNear(Vector3.Zero, normals.Select(face => face.Normal).Aggregate(Vector3.Add));
    }

    /// <summary>
    /// No frame passes between a change and its query, except after the destruction.
    /// </summary>
    [Fact]
    public void The_next_query_sees_every_change_to_a_collider_or_its_ancestors()
    {
        var parent = new SceneObject("Parent");
        var box = parent.Child("Box").Add(new BoxCollider { Size = new(4, 2, 2) });
        static float? Top() => Physics.CastRay(Drop, 50, out var hit) ? MathF.Round(hit.Point.Y, 2) : null;

        Assert.Equal(1, Top());
        parent.Transform.Position = new(0, -20, 0);
        Assert.Equal(-19, Top());
        parent.Transform.Angles = new(0, 0, 90);
        // The quarter turn stands the side of 4 upright, so the top is 2 above the centre at -20.
        Assert.Equal(-18, Top());
        box.Size = new(6, 2, 2);
        Assert.Equal(-17, Top());
        parent.SetActive(false);
        Assert.Null(Top());
        parent.Transform.Position = Vector3.Zero;
        parent.SetActive(true);
        // The parent is still turned, so half of the new length of 6 is upright.
        Assert.Equal(3, Top());
        parent.Destroy();
        Step();
        Assert.Null(Top());
    }

    [Fact]
    public void Queries_choose_by_layer_and_trigger_and_a_first_hit_skips_what_it_starts_inside()
    {
        var around = Box(Drop.Origin, new(3));
        var trigger = Box(new(0, 6, 0), Vector3.One, isTrigger: true);
        var other = Box(new(0, 3, 0), Vector3.One);
        other.SceneObject.Layer = 4;
        var floor = Floor();
        static Collider First(int layers, Triggers triggers)
        {
            Physics.CastRay(Drop, 20, out var ray, layers, triggers);
            Physics.CastSphere(Drop.Origin, 0.2f, Vector3.Down, 20, out var sphere, layers, triggers);
            // The ray and the sphere must pick the same collider, so each case below tests both
            // casts.
            Assert.Same(ray.Collider, sphere.Collider);
            return ray.Collider;
        }

        Assert.Same(trigger, First(Physics.AllLayers, Triggers.Include));
        Assert.Same(other, First(Physics.AllLayers, Triggers.Ignore));
        // The mask 1 takes in layer 0 alone and so passes over the box on layer 4.
        Assert.Same(floor, First(1, Triggers.Ignore));

        List<Hit> hits = [];
        // Unlike a first hit, the full list does hold the box the cast starts inside, and it runs
        // from near to far.
        Physics.CastCapsuleAll(Drop.Origin, Drop.Origin + Vector3.Up, 0.2f, Vector3.Down, 20, hits);
        Assert.Equal([around, trigger, other, floor], hits.Select(hit => hit.Collider));
    }

    [Fact]
    public void Overlaps_test_the_shapes_and_not_their_bounds()
    {
        var plank = Box(default, new(10, 1, 0.2f), new(0, 45, 0));
        List<Collider> found = [];

        // The plank lies across this diagonal, so the point is 2.83 away from it though well
        // within its bounding box.
        Physics.OverlapCapsule(new(2, 0, 2), new(2, 1, 2), 0.5f, found);
        Assert.Empty(found);
        // The sizes are reaches from the centre: 3 along the diagonal is enough to touch the
        // plank.
        Physics.OverlapBox(new(2, 0, 2), new(0.1f, 0.1f, 3), Quaternion.Euler(0, 45, 0), found);
        Assert.Equal([plank], found);
    }
}
