/*
 * Models a crate, and a chest in three meshes: the box, its lid and the gold inside. The meshes
 * are built on first read and kept. The chest isn't hollow: a dark plane on top passes for its
 * inside, and Hoard is a separate heap to lay over it. Lid has the chest's width and depth written
 * out as plain numbers, so the two must be changed together.
 */
namespace Content;

/// <summary>Crates and chests. They stand on their origin and show their front to -z.</summary>
internal static class BoxModels
{
    public const float CrateSide = 1.2f;

    /// <summary>
    /// The wooden body is a little lower than this. The gold bands make up the full height, from 0
    /// to 0.8, and jut out 0.04 all round.
    /// </summary>
    public static Vector3 ChestSize => new(1.6f, 0.8f, 1.1f);

    public static Mesh Crate => field ??= ModelCrate();

    /// <summary>
    /// The dark plane lies at 0.81, just above the upper band's top at 0.8, or the band would cover
    /// it.
    /// </summary>
    public static Mesh Chest => field ??= new MeshBuilder()
        .Box(new(0, 0.4f, 0), ChestSize with { Y = 0.76f }, Palette.DarkWood)
        .Box(new(0, 0.07f, 0), new(1.68f, 0.14f, 1.18f), Palette.Gold)
        .Box(new(0, 0.74f, 0), new(1.68f, 0.12f, 1.18f), Palette.Gold)
        .Plane(new(0, 0.81f, 0), new(1.46f, 0.96f), Palette.Ink)
        .BothSides(side => side.Box(new(0.52f, 0.4f, 0), new(0.18f, 0.62f, 1.15f), Palette.Gold, bevel: 0))
        .Box(new(0, 0.58f, -0.58f), new(0.34f, 0.36f, 0.1f), Palette.Usable)
        .Box(new(0, 0.55f, -0.63f), new(0.07f, 0.17f, 0.03f), Palette.Ink, bevel: 0)
        .Build();

    /// <summary>Its origin is the hinge, at the back.</summary>
    public static Mesh Lid => field ??= new MeshBuilder()
        .Extrude(new(0, 0, -0.55f), Vault(0.55f), 1.6f, Palette.DarkWood.Lighter(0.12f), turn: new(0, 90, 0))
        .BothSides(side => side.Extrude(new(0.52f, -0.005f, -0.55f), Vault(0.59f), 0.18f, Palette.Gold, turn: new(0, 90, 0)))
        .Box(new(0, 0.06f, -1.12f), new(0.2f, 0.24f, 0.1f), Palette.Usable)
        .Build();

    /// <summary>
    /// The heap spreads 1.36 by 0.84, which keeps it within the chest's dark plane of 1.46 by 0.96.
    /// </summary>
    public static Mesh Hoard => field ??= Shapes.Glowing(0.4f, model => model
        .Dome(default, new(0.68f, 0.32f, 0.42f), Palette.Gold, sides: 10)
        .Add(ItemModels.Coin, new(-0.3f, 0.22f, -0.1f), new(50, 20, 0), 0.5f)
        .Add(ItemModels.Coin, new(0.25f, 0.24f, 0), new(40, -30, 0), 0.5f));

    /// <summary>
    /// A half circle pressed to 0.85 of its height: radius 0.55 gives a lid 1.1 deep and about 0.47
    /// high. The lid's bands use 0.59 to stand proud of the wood.
    /// </summary>
    private static Vector2[] Vault(float radius) => [.. MeshBuilder.Arc(default, radius, 0, 180, 8).Select(point => point * new Vector2(1, 0.85f))];

    private static Mesh ModelCrate()
    {
        const float Half = CrateSide / 2, Edge = Half - 0.08f;
        // The body is added before the glow begins, so only the frame and stars shine.
        var model = new MeshBuilder().Box(new(0, Half, 0), new(CrateSide - 0.12f), Palette.Orange.Darker(0.12f), bevel: 0);
        using var glowing = model.Glowing(0.15f);
        // A quarter turn repeats one post and two rails into the whole frame. The rails are 0.86
        // long and just meet the posts, whose inner faces lie at 0.43. A star runs right through
        // the crate and shows on two sides, so two of them serve all four.
        return model
            .AllRound(4, side => side
                .Box(new(Edge, Half, Edge), new(0.18f, CrateSide, 0.18f), Palette.Usable, bevel: 0)
                .Box(new(0, 0.09f, Edge), new(CrateSide - 0.34f, 0.16f, 0.16f), Palette.Usable, bevel: 0)
                .Box(new(0, CrateSide - 0.09f, Edge), new(CrateSide - 0.34f, 0.16f, 0.16f), Palette.Usable, bevel: 0))
            .Extrude(new(0, Half, 0), Shapes.Star(0.34f), CrateSide - 0.06f, Palette.Cream)
            .Extrude(new(0, Half, 0), Shapes.Star(0.34f), CrateSide - 0.06f, Palette.Cream, turn: new(0, 90, 0))
            .Build();
    }
}
