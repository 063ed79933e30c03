/*
 * Models a door frame, two kinds of leaf, and a lock in separate pieces. Both leaves start from
 * Planks, which returns an unfinished builder for them to add to and build. Details are single
 * solids that run right through the leaf, each deeper than what it lies on, and so they show on
 * both sides without being modelled twice. The properties keep their mesh after the first read,
 * while Padlock makes a new one per call.
 */
namespace Content;

/// <summary>Doors and locks. They stand on their origin and look the same from both sides.</summary>
internal static class DoorModels
{
    public const float Width = 2.4f;
    public const float Height = 3.3f;

    /// <summary>
    /// Lays a cylinder along z, so that its round ends face the two sides of the door.
    /// </summary>
    private static readonly Vector3 Upright = new(90, 0, 0);

    /// <summary>
    /// The posts reach 0.03 into the opening and the lintel 0.04, so they cover the edges of a
    /// closed leaf. A leaf is only 0.18 thick against their 0.8.
    /// </summary>
    public static Mesh Frame => field ??= new MeshBuilder()
        .BothSides(side => side
            .Box(new(Width / 2 + 0.14f, Height / 2, 0), new(0.34f, Height, 0.8f), Palette.White)
            .Box(new(Width / 2 + 0.14f, 0.2f, 0), new(0.42f, 0.4f, 0.88f), Palette.Slate))
        .Box(new(0, Height + 0.16f, 0), new(Width + 0.9f, 0.4f, 0.9f), Palette.White)
        .Build();

    /// <summary>A yellow door with a porthole. A leaf reaches along +x from its hinge.</summary>
    public static Mesh Leaf => field ??= Planks(Palette.Usable)
        .Cylinder(new(Width / 2, 2.35f, 0), 0.46f, 0.26f, Palette.White, Upright, sides: 14)
        .Cylinder(new(Width / 2, 2.35f, 0), 0.35f, 0.29f, Palette.Sky, Upright, bevel: 0, sides: 14)
        .Capsule(new(Width - 0.32f, 1.3f, -0.2f), new(Width - 0.32f, 1.3f, 0.2f), 0.11f, Palette.Navy, sides: 8)
        .Build();

    /// <summary>A grey door that is boarded up.</summary>
    public static Mesh LockedLeaf => field ??= Planks(Palette.Slate)
        .Box(new(Width / 2, 1.75f, 0), new(2.4f, 0.3f, 0.34f), Palette.Wood, turn: new(0, 0, 32))
        .Box(new(Width / 2, 1.75f, 0), new(2.4f, 0.3f, 0.4f), Palette.Wood.Darker(0.12f), turn: new(0, 0, -32))
        .Cylinder(new(Width / 2, 1.75f, 0), 0.4f, 0.46f, Palette.Red, Upright, sides: 14)
        .Box(new(Width / 2, 1.75f, 0), new(0.52f, 0.14f, 0.5f), Palette.White, bevel: 0)
        .Build();

    /// <summary>
    /// The post starts at 0.15, inside the foot that ends at 0.24, and reaches up to 0.95.
    /// </summary>
    public static Mesh LockPost => field ??= new MeshBuilder()
        .Cylinder(new(0, 0.12f, 0), 0.6f, 0.24f, Palette.Slate, sides: 10)
        .Cylinder(new(0, 0.55f, 0), 0.16f, 0.8f, Palette.Steel, bevel: 0, sides: 8)
        .Build();

    /// <summary>Its origin is the foot of the leg that it swivels on.</summary>
    public static Mesh Shackle => field ??= new MeshBuilder()
        .Tube([default, .. MeshBuilder.Arc(new(-0.32f, 0.4f), 0.32f, 0, 180, 8).Select(point => new Vector3(point, 0)), new(-0.64f, 0.2f, 0)],
            0.1f, Palette.Silver, sides: 8)
        .Build();

    /// <summary>
    /// Builds a mesh at each call, so keep the result rather than asking again each frame. The
    /// keyhole is 0.5 deep in a body of 0.48, and so stands out 0.01 on both faces.
    /// </summary>
    public static Mesh Padlock(Color color) => Shapes.Glowing(0.2f, model => model
        .RoundedBox(default, new(1.1f, 0.9f, 0.48f), color, radius: 0.16f, steps: 2)
        .Cylinder(new(0, 0.1f, 0), 0.13f, 0.5f, Palette.Ink, Upright, bevel: 0, sides: 10)
        .Extrude(default, [new(0, 0.15f), new(-0.11f, -0.26f), new(0.11f, -0.26f)], 0.5f, Palette.Ink));

    /// <summary>
    /// Starts at the hinge, x = 0, and not at the middle: four planks of 0.6 have their centres at
    /// 0.3, 0.9, 1.5 and 2.1. Callers must still call Build.
    /// </summary>
    private static MeshBuilder Planks(Color color)
    {
        const int Count = 4;
        var model = new MeshBuilder();
        for (var i = 0; i < Count; i++)
            model.Box(new((i + 0.5f) * Width / Count, Height / 2, 0), new(Width / Count, Height, 0.18f), color.Darker(i % 2 * 0.08f), bevel: 0.03f);
        // Two hinge straps, at 0.5 and 3.05, run from the hinge to 1.1 and stand 0.03 proud of the
        // planks on both sides.
        foreach (var y in (float[])[0.5f, Height - 0.25f])
            model.Box(new(0.55f, y, 0), new(1.1f, 0.16f, 0.24f), Palette.Navy, bevel: 0);
        return model;
    }
}
