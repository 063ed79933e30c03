/*
 * Builds the meshes of barriers and of what they leave behind, sized for a way 5 wide. The mesh
 * properties build on first read and then hand out that same mesh, so it is shared by whoever
 * reads it. BlockWall makes a new mesh per call instead, because its shape depends on the damage.
 * Irregular looks come from a fixed seed or from a rock's place in its list, so a barrier looks
 * the same on each build.
 */
namespace Content;

/// <summary>What bars a way until it is smashed or blown up. Each stands on its origin, across the z axis.</summary>
internal static class BarricadeModels
{
    /// <summary>
    /// The gate and BlockWall follow Width and Height, but the rocks are placed by plain numbers
    /// and need moving by hand if these change.
    /// </summary>
    public const float Width = 5;
    public const float Height = 4.5f;

    private const int Courses = 6;
    private const int BlocksInCourse = 4;

    public static Mesh Gate => field ??= ModelGate();

    /// <summary>What is left of the gate, and of its posts, on either side of the way.</summary>
    public static Mesh GatePosts => field ??= new MeshBuilder()
        .BothSides(side => side
            .Box(new(Width / 2 + 0.1f, 2.6f, 0), new(0.6f, 5.2f, 0.8f), Palette.Brown)
            .Cone(new(Width / 2 + 0.1f, 5.45f, 0), 0.55f, 0.5f, Palette.Navy, new(0, 45, 0), sides: 4)
            .Box(new(Width / 2 - 0.4f, 1, -0.1f), new(0.7f, 0.3f, 0.26f), Palette.Iron, bevel: 0)
            .Box(new(Width / 2 - 0.4f, 3.2f, -0.1f), new(0.7f, 0.3f, 0.26f), Palette.Iron, bevel: 0))
        .Build();

    /// <summary>
    /// Three layers, at heights of about 0.8, 2.2 and 3.6. The order counts, because Rocks takes
    /// shade, depth and turn from it.
    /// </summary>
    public static Mesh Boulders => field ??= Rocks(
        (-1.6f, 0.8f, 1.15f), (0.1f, 0.9f, 1.25f), (1.7f, 0.8f, 1.1f), (-0.9f, 2.3f, 1.1f), (0.95f, 2.35f, 1.15f), (-2, 2.2f, 0.7f),
        (2.1f, 2.1f, 0.65f), (0, 3.6f, 1.05f), (-1.65f, 3.55f, 0.95f), (1.7f, 3.55f, 0.95f));

    /// <summary>Low enough to run through.</summary>
    public static Mesh Rubble =>
        field ??= Rocks((-2.2f, 0.1f, 0.55f), (-1.55f, 0, 0.28f), (2.25f, 0.1f, 0.5f), (1.6f, 0, 0.22f), (0.4f, -0.04f, 0.16f));

    /// <summary>
    /// The side slopes in from 0.75 to 0.62 over a height of 0.44, about 16 degrees, so the stripes
    /// tilt by as much to lie flat on it.
    /// </summary>
    public static Mesh BombPlinth => field ??= new MeshBuilder()
        .Cylinder(new(0, 0.22f, 0), 0.75f, 0.44f, Palette.Usable, topRadius: 0.62f, sides: 12)
        .AllRound(6, stripe => stripe.Box(new(0, 0.22f, 0.66f), new(0.3f, 0.32f, 0.1f), Palette.Ink, bevel: 0, turn: new(-16, 0, 0)))
        .Cylinder(new(0, 0.44f, 0), 0.42f, 0.04f, Palette.Iron, bevel: 0, sides: 12)
        .Build();

    /// <summary>A wall of great blocks. With damage, from 0 to 1, they are knocked askew and blackened from the middle outwards.</summary>
    public static Mesh BlockWall(float damage)
    {
        // The fixed seed, and five draws a block whatever the damage, let a block keep its shade
        // and the direction of its skew as damage grows.
        var (model, random) = (new MeshBuilder(), new Random(7));
        // A dark core, thinner than the blocks, fills the gaps that open once they shrink and
        // turn, so that one can't see through.
        model.Box(new(0, Height / 2, 0), new(Width - 0.1f, Height - 0.1f, 0.3f), Palette.Ink, bevel: 0);
        var size = new Vector2(Width / BlocksInCourse, Height / Courses);
        for (var course = 0; course < Courses; course++)
        {
            // Odd courses start half a block early, at -3.125, and get five blocks, the outer two
            // cut to 0.625. The 0.01 keeps a rounding error from adding a sliver at the end.
            for (var left = -Width / 2 - course % 2 * size.X / 2; left < Width / 2 - 0.01f; left += size.X)
            {
                var (from, to) = (MathF.Max(left, -Width / 2), MathF.Min(left + size.X, Width / 2));
                var at = new Vector3((from + to) / 2, (course + 0.5f) * size.Y, 0);
                // Damage 0 leaves all blocks whole. At 0.5 the harm fades out 2.42 from the
                // centre, and at 1 even the top corners reach about 0.75.
                var hurt = Maths.Clamp01(damage * 2.2f - Vector3.Distance(at, Vector3.Up * 1.8f) / 2.2f);
                var color = Color.Lerp(Palette.Sand.Darker(0.06f + 0.05f * Shake()), Palette.Iron, hurt * 0.65f);
                var block = new Vector3(to - from, size.Y, 0.9f) * (1 - 0.22f * hurt);
                model.Box(
                    at with { Z = 0.15f * hurt * Shake() }, block, color, bevel: 0.06f, turn: new Vector3(Shake(), Shake(), Shake()) * 20 * hurt);
            }
        }
        return model.Build();

        float Shake() => random.NextSingle() * 2 - 1;
    }

    /// <summary>
    /// Rock 4, for example, gets a blend of 0.3, no shift in depth and a turn of (-7, 16, 74).
    /// Inserting a rock changes the look of those after it.
    /// </summary>
    private static Mesh Rocks(params (float X, float Y, float Radius)[] rocks)
    {
        var model = new MeshBuilder();
        foreach (var (index, (x, y, radius)) in rocks.Index())
        {
            var color = Color.Lerp(Palette.Stone, Palette.Slate, index % 3 * 0.2f + 0.1f);
            var turn = new Vector3(index * 17 % 30 - 15, index * 29 % 40 - 20, index * 41 % 90);
            model.Box(new(x, y, index % 2 * 0.25f), new Vector3(1.75f, 1.6f, 1.3f) * radius, color, bevel: 0.32f * radius, turn);
        }
        return model.Build();
    }

    private static Mesh ModelGate()
    {
        const int Planks = 8;
        var model = new MeshBuilder();
        for (var i = 0; i < Planks; i++)
        {
            var x = (i - (Planks - 1) / 2f) * 0.58f;
            // The tops form a shallow arch: about 4.5 in the middle, 4.25 at the outermost planks,
            // where x is 2.03.
            var top = Height - 0.06f * x * x;
            Vector2[] plank = [new(-0.28f, 0), new(0.28f, 0), new(0.28f, top - 0.3f), new(0, top), new(-0.28f, top - 0.3f)];
            model.Extrude(Vector3.Right * x, plank, 0.2f, Palette.Wood.Darker(i % 2 * 0.1f));
        }
        // The rails sit at the heights of the iron stubs on GatePosts. The braces span about 1.09
        // to 3.11, so their ends sink into the rails, and being thinner they don't share a face
        // with them.
        return model
            .Box(new(0, 1, 0), new(Width - 0.4f, 0.36f, 0.4f), Palette.DarkWood)
            .Box(new(0, 3.2f, 0), new(Width - 0.4f, 0.36f, 0.4f), Palette.DarkWood)
            .BothSides(side => side.Box(new(1.05f, 2.1f, 0), new(2.8f, 0.3f, 0.34f), Palette.DarkWood, turn: new(0, 0, -46)))
            .Build();
    }
}
