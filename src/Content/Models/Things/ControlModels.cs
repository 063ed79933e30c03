/*
 * Models the fixed and moving parts of controls as separate meshes, so that a cap, handle, light
 * or beam can move or be hidden without its base. The meshes are built on first read and then
 * shared. The parts fit through ConsoleHeight and PadRadius, on which both the bases and the parts
 * that go with them are laid out.
 */
namespace Content;

/// <summary>Buttons, levers and scanners. They stand on their origin.</summary>
internal static class ControlModels
{
    public const float ConsoleHeight = 0.95f;
    public const float PadRadius = 1.5f;

    /// <summary>
    /// The three drums overlap slightly, so no gap shows, and the top one ends exactly at
    /// ConsoleHeight. OnLight circles that drum 0.02 further out, so it must keep the same height.
    /// </summary>
    public static Mesh Console => field ??= new MeshBuilder()
        .Cylinder(new(0, 0.1f, 0), 0.72f, 0.2f, Palette.Iron, sides: 12)
        .Cylinder(new(0, 0.45f, 0), 0.5f, 0.55f, Palette.Steel, topRadius: 0.42f, bevel: 0, sides: 12)
        .Cylinder(new(0, ConsoleHeight - 0.12f, 0), 0.62f, 0.24f, Palette.Navy, sides: 12)
        .Build();

    /// <summary>
    /// The outline starts at the rim and not at the axis, so the underside is open. The 0.1 below
    /// the origin sinks into the console and hides that.
    /// </summary>
    public static Mesh Cap => field ??= Shapes.Glowing(0.3f, model => model.Lathe(
        default, [new(0.47f, -0.1f), new(0.47f, 0.2f), new(0.38f, 0.3f), new(0, 0.35f)], Palette.Usable, sides: 14));

    /// <summary>The band round a console that lights up while it is on.</summary>
    public static Mesh OnLight => field ??= Shapes.Glowing(1, model => model
        .Cylinder(new(0, ConsoleHeight - 0.12f, 0), 0.64f, 0.11f, Palette.Checkpoint, bevel: 0, sides: 12));

    /// <summary>Its origin is its pivot.</summary>
    public static Mesh Handle => field ??= Shapes.Glowing(0.2f, model => model
        .Cylinder(default, 0.32f, 0.36f, Palette.Slate, new(90, 0, 0), sides: 12)
        .Rod(default, new(0, 1.1f, 0), 0.07f, Palette.Silver, sides: 6)
        .Sphere(new(0, 1.15f, 0), 0.24f, Palette.Usable, sides: 10));

    /// <summary>
    /// The ring and footprints are made as a glowing mesh of their own and then added, which leaves
    /// the plate and posts without glow. They end above the plate's top at 0.05, or it would hide
    /// them.
    /// </summary>
    public static Mesh ScanPad => field ??= new MeshBuilder()
        .Cylinder(new(0, 0.02f, 0), PadRadius + 0.15f, 0.06f, Palette.Iron, bevel: 0, sides: 24)
        .Add(Shapes.Glowing(0.6f, lights => lights
            .FloorRing(PadRadius, 0.16f, Palette.Usable, height: 0.08f)
            .BothSides(foot => foot
                .Ellipsoid(new(0.28f, 0.05f, 0.16f), new(0.18f, 0.02f, 0.3f), Palette.Usable, sides: 8)
                .Ellipsoid(new(0.26f, 0.05f, -0.34f), new(0.14f, 0.02f, 0.15f), Palette.Usable, sides: 8))))
        .BothSides(side => side
            .Box(new(PadRadius + 0.3f, 1.3f, 0), new(0.26f, 2.6f, 0.5f), Palette.Silver)
            .Box(new(PadRadius + 0.3f, 0.2f, 0), new(0.44f, 0.4f, 0.7f), Palette.Navy)
            .Box(new(PadRadius + 0.3f, 2.65f, 0), new(0.4f, 0.3f, 0.62f), Palette.Navy))
        .Build();

    /// <summary>
    /// Its outer edge reaches 1.65, level with the plate's rim and just short of the posts at 1.67,
    /// so it can travel up and down between them.
    /// </summary>
    public static Mesh ScanBeam => field ??= Shapes.Glowing(1, model => model.Torus(default, PadRadius + 0.1f, 0.05f, Palette.Mint, sides: 20));
}
