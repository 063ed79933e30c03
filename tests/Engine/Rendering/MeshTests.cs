/*
 * Judges meshes by their signed volume, which VolumeOf sums over the triangles. Shapes pairs a
 * model with the volume worked out for it, and the theory builds that model plainly, under a
 * mirroring placement, and as a mirrored copy of the finished mesh. The two simplifier tests
 * compare volumes before and after, along with how far the index count fell.
 */
namespace Tests;

public sealed class MeshTests
{
    private static readonly Vector2[] Ell = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    /// <summary>
    /// The volumes follow from the sizes: a capsule of radius 1 round a segment of length 2 holds
    /// 2π + 4π/3, about 10.47, and Ell, of area 3, drawn out by 2 holds 6. Reversing Ell hands the
    /// extrusion the opposite winding.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Model, float Volume)> Shapes = new()
    {
        ["sharp box"] = (b => b.Box(default, new(1, 2, 3), Color.White, bevel: 0), 6),
        ["bevelled box"] = (b => b.Box(default, new(1, 2, 3), Color.White, turn: new(10, 20, 30)), 5.92f),
        ["wedge"] = (b => b.Wedge(default, new(1, 2, 3), Color.White), 3),
        ["ellipsoid"] = (b => b.Ellipsoid(default, new(1, 2, 0.5f), Color.White, sides: 48), 4.19f),
        ["capsule"] = (b => b.Capsule(default, new(0, -2, 0), 1, Color.White, sides: 48), 10.47f),
        ["cylinder"] = (b => b.Cylinder(default, 1, 2, Color.White, sides: 48), 6.26f),
        ["cone"] = (b => b.Cone(default, 1, 3, Color.White, sides: 48), 3.14f),
        ["concave outline"] = (b => b.Extrude(default, Ell, 2, Color.White), 6),
        ["bevelled outline"] = (b => b.Extrude(default, [.. Ell.Reverse()], 2, Color.White, bevel: 0.05f), 5.98f),
    };

    public static TheoryData<string> ShapeNames => [.. Shapes.Keys];

    // Summed over triangles, a volume is right only if the surface is closed and every triangle faces outwards.
    [Theory]
    [MemberData(nameof(ShapeNames))]
    public void A_shape_is_closed_and_faces_outwards_even_when_mirrored(string name)
    {
        var (model, volume) = Shapes[name];
        var (plain, mirrored, copied) = (new MeshBuilder(), new MeshBuilder(), new MeshBuilder());
        model(plain);
        // One negative factor turns the winding round, so unless the builder swaps it back the
        // sharp box gives -6 instead of 6.
        using (mirrored.At(new(5, 6, 7), scale: new(-1, 1, 1)))
            model(mirrored);
        using (copied.At(new(-4, 3, 9), scale: new(1, -1, 1)))
            copied.Add(plain.Build());

        Assert.All([plain, mirrored, copied], builder => Assert.Equal(volume, VolumeOf(builder.Build()), volume * 0.015f));
    }

    [Fact]
    public void A_simplified_mesh_has_no_cracks_and_keeps_its_large_faces()
    {
        // Standing 20 from the origin makes a hole show: a lost patch of area 0.01 facing that way
        // shifts the sum by 20 * 0.01 / 3, about 0.067, more than the 0.06 allowed. The slab is
        // thinner than the tolerance, and losing it would cost 0.2.
        var mesh = new MeshBuilder()
            .Cylinder(new(20, 0, 0), 0.5f, 1, Color.Red, sides: 64)
            .Sphere(new(0, 20, 0), 0.5f, Color.Red, sides: 48)
            .Box(new(0, 0, 20), new(2, 2, 0.05f), Color.White, bevel: 0)
            .Build();

        var coarse = MeshSimplifier.Simplify(mesh, 0.1f);

        Assert.True(coarse.Indices.Length < mesh.Indices.Length / 2);
        Assert.Equal(VolumeOf(mesh), VolumeOf(coarse), 0.06f);
    }

    // A vertex drawn to one that is later drawn on again must not wander further than the tolerance in all.
    [Fact]
    public void A_mesh_simplified_over_several_rounds_keeps_every_corner_within_the_tolerance()
    {
        const float Tolerance = 0.6f;
        var mesh = new MeshBuilder().Sphere(default, 2, Color.Red, sides: 96).Build();

        var coarse = MeshSimplifier.Simplify(mesh, Tolerance);

        Assert.True(coarse.Indices.Length < mesh.Indices.Length / 4, $"{coarse.Indices.Length} of {mesh.Indices.Length}");
        Assert.All(mesh.Vertices.ToArray(), vertex => Assert.InRange(
            coarse.Vertices.ToArray().Min(kept => Vector3.Distance(kept.Position, vertex.Position)), 0, Tolerance));
        Assert.Equal(VolumeOf(mesh), VolumeOf(coarse), VolumeOf(mesh) * 0.05f);
    }

    /// <summary>
    /// Each triangle spans a tetrahedron with the origin, whose signed volume is a·(b×c)/6; on a
    /// closed surface the parts outside the shape cancel.
    /// </summary>
    internal static float VolumeOf(Mesh mesh) => mesh.Indices.ToArray()
        .Select(index => mesh.Vertices[index].Position)
        .Chunk(3)
        .Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);
}
