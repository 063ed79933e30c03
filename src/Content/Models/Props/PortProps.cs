/*
 * Describes harbour props as shapes that run when a copy is first built. The properties keep one
 * Prop each, while the methods with parameters return a new one at every call, so meshes are
 * shared only among copies built from the same result. Colliders are given apart from the painted
 * shapes and have to be changed along with them. Props without a SolidBox or SolidPost here can be
 * walked through, and a part brought in by Include loses its own collider.
 */
using static Content.Shapes;

namespace Content;

/// <summary>The working side of the harbour: yard machines, and the customs service.</summary>
internal static class PortProps
{
    /// <summary>3.5 m long, with a case on its forks.</summary>
    public static Prop Forklift => field ??= new("Forklift", m =>
    {
        m.Paint.Box(new(0, 0.75f, 0.4f), new(1.4f, 0.9f, 2.1f), Palette.Orange, 0.18f)
            .Box(new(0, 2.35f, 0.3f), new(1.35f, 0.12f, 1.4f), Palette.Orange)
            .Box(new(0, 1.4f, 0.6f), new(0.7f, 0.6f, 0.25f), Palette.Ink);
        // The corner signs place four wheels, whose radius equals their height so that they touch
        // the floor, and four posts from the body up to the roof.
        foreach (var (x, z) in Corners)
        {
            m.Paint.Cylinder(new(x * 0.68f, 0.38f, 0.4f + z * 0.68f), 0.38f, 0.3f, Palette.Ink, Sideways, bevel: 0, sides: 10)
                .Slat(new(x * 0.58f, 1.75f, 0.3f + z * 0.6f), new(0.08f, 1.2f, 0.08f), Palette.Iron);
        }
        foreach (var side in Sides)
        {
            m.Paint.Slat(new(side * 0.4f, 1.45f, -0.75f), new(0.14f, 2.7f, 0.14f), Palette.Iron)
                .Slat(new(side * 0.4f, 0.42f, -1.45f), new(0.16f, 0.07f, 1.4f), Palette.Steel);
        }
        // Rests on the forks, whose top is at 0.455.
        m.Include(Props.Cargo, new(0, 0.46f, -1.5f), scale: 0.9f);
        // Runs from z = -2.15, the tips of the forks, to 1.45, the back of the body, and so stands
        // in for the case's collider too.
        m.SolidBox(new(0, 0.9f, -0.35f), new(1.5f, 1.8f, 3.6f));
    });

    /// <summary>
    /// The white band is about 1.5 cm wider than the cone along its height: 0.155 against 0.141 at
    /// its foot. A steeper cone needs a new band.
    /// </summary>
    public static Prop TrafficCone => field ??= new("Traffic cone", m => m.Paint
        .Slat(new(0, 0.04f, 0), new(0.55f, 0.08f, 0.55f), Palette.Ink)
        .Drum(default, 0.22f, 0.75f, Palette.Orange, 8, topRadius: 0.05f)
        .Drum(new(0, 0.35f, 0), 0.155f, 0.16f, Palette.White, 8, topRadius: 0.12f));

    /// <summary>A heap of suitcases, 1.8 m wide.</summary>
    public static Prop Luggage => field ??= new("Luggage", m =>
    {
        Suitcase(new(-0.25f, 0.25f, 0), new(1.3f, 0.5f, 0.9f), 0, Palette.Navy);
        Suitcase(new(-0.25f, 0.7f, 0), new(1, 0.4f, 0.7f), 18, Palette.Coral);
        Suitcase(new(0.75f, 0.4f, 0), new(0.9f, 0.8f, 0.35f), 80, Palette.Teal);
        m.SolidBox(new(0, 0.45f, 0), new(1.8f, 0.9f, 0.9f));

        // The point is the centre of the case, so its height is half the case plus what lies
        // beneath: 0.5 + 0.4 / 2 = 0.7 for the second. The straps share the turned frame and stand
        // 1.5 cm proud.
        void Suitcase(Vector3 at, Vector3 size, float yaw, Color color)
        {
            using var frame = m.Paint.At(at, new(0, yaw, 0));
            m.Paint.Box(default, size, color);
            foreach (var side in Sides)
                m.Paint.Slat(new(side * size.X * 0.28f, 0, 0), new(0.09f, size.Y + 0.03f, size.Z + 0.03f), Palette.Rope);
        }
    });

    /// <summary>A sentry box, 2 m square.</summary>
    public static Prop Booth => field ??= new("Booth", m =>
    {
        m.Paint.Box(new(0, 1.4f, 0), new(1.9f, 2.8f, 1.9f), Palette.White).Box(new(0, 0.5f, 0), new(2, 1, 2), Palette.Blue)
            .Cone(new(0, 3.25f, 0), 1.75f, 0.9f, Palette.Navy, new(0, 45, 0), 4).Sphere(new(0, 3.75f, 0), 0.18f, Palette.Gold, 6);
        foreach (var facing in Around(4))
        {
            // Turning the frame lets one window on the -z face serve for all the walls.
            using var wall = m.Paint.At(default, new(0, facing, 0));
            m.Paint.Window(new(0, 1.85f, -0.95f), new(1.2f, 0.95f), Palette.Sky.Darker(0.25f));
        }
        // At 2 m it is under the model's CameraBlockingWidth of 2.2, so the camera passes through;
        // a copy at scale 1.2 counts as 2.4 and stops it.
        m.SolidBox(new(0, 1.5f, 0), new(2, 3, 2));
    });

    /// <summary>An inspector's counter, 4 m long.</summary>
    public static Prop Counter => field ??= new("Counter", m =>
    {
        m[Surface.Planks].Slat(new(0, 0.5f, 0), new(3.8f, 1, 1), Palette.Blue);
        m.Paint.Box(new(0, 1.05f, 0), new(4, 0.12f, 1.25f), Palette.White)
            .Slat(new(1.2f, 1.2f, 0), new(0.5f, 0.2f, 0.65f), Palette.Cream, new(0, 15, 0));
        // Only the cases' meshes come along, and the box below covers just the counter.
        m.Include(Luggage, new(-0.8f, 1.1f, 0), scale: 0.7f);
        m.SolidBox(new(0, 0.55f, 0), new(4, 1.1f, 1.2f));
    });

    /// <summary>A round-headed window, 2.7 m tall from its sill, for a wall that faces -z.</summary>
    public static Prop ArchedWindow => field ??= new("Arched window", m => m.Paint
        .Window(new(0, 0.9f, 0), new(1.5f, 1.8f), Palette.Blue)
        .Extrude(new(0, 1.92f, 0), MeshBuilder.Arc(default, 0.87f, 0, 180, 6), 0.12f, Palette.White)
        .Extrude(new(0, 1.94f, -0.03f), MeshBuilder.Arc(default, 0.72f, 0, 180, 6), 0.1f, Palette.Blue)
        .Slat(new(0, -0.12f, -0.08f), new(2, 0.14f, 0.3f), Palette.White));

    /// <summary>A cornice 28 m wide, a pediment and a copper dome, to stand on the customs house's front wall.</summary>
    public static Prop CustomsCrown => field ??= new("Customs crown", m =>
    {
        m.Paint.Box(new(0, 0.25f, 0), new(29, 0.5f, 1.3f), Palette.White)
            .Box(new(0, 0.3f, -0.6f), new(11.4f, 0.7f, 3), Palette.White)
            .Gable(new(0, 0.6f, -0.5f), new(10.6f, 2, 2.6f), Palette.Cream)
            .Roof(new(0, 0.6f, -0.5f), new(10.6f, 2, 2.6f), Palette.Navy)
            .Drum(new(0, 0.4f, 2.6f), 2.3f, 2.6f, Palette.Cream, 12).Hoop(new(0, 3, 2.6f), 2.55f, 0.3f, Palette.White)
            .Dome(new(0, 3.1f, 2.6f), new(2.35f, 2, 2.35f), Palette.Mint.Darker(0.15f), sides: 12)
            .Sphere(new(0, 5.3f, 2.6f), 0.3f, Palette.Gold, 8);
        // Attached, not included, because lettering and moving parts are fittings, which Include
        // would drop. The board hangs 10 cm in front of the portico, which ends at z = -2.1.
        m.Attach(Props.Board("CUSTOMS", 4.6f), new(0, 0.85f, -2.2f));
        foreach (var side in Sides)
            m.Attach(Props.Flag(Palette.Blue, 3), new(side * 13.6f, 0.5f, 0));
    });

    /// <summary>An open roof truss across x, with its ends at the height of its spot.</summary>
    public static Prop Rafters(float span) => new("Rafters", m =>
    {
        // Fixed, so a wider span gives a flatter roof.
        const float Rise = 3.4f;
        foreach (var side in Sides)
        {
            // A quarter of the span at half the rise is the middle of the sloping beam, so the
            // collar meets it at any span: for 20 m, (5, 1.7) between (10, 0) and (0, 3.4).
            Vector3 eave = new(side * span / 2, 0, 0), ridge = new(0, Rise, 0), collar = new(side * span / 4, Rise / 2, 0);
            m.Paint.Beam(eave, ridge, 0.34f, Palette.White).Beam(collar, new(0, Rise / 2, 0), 0.22f, Palette.Teal)
                .Beam(Vector3.Lerp(collar, ridge, 0.5f), new(0, Rise / 2, 0), 0.16f, Palette.Teal);
        }
    });

    /// <summary>Cables from the corners of a square deck up to a trolley, which runs under a girder at the height.</summary>
    public static Prop Sling(float side, float height) => new("Sling", m =>
    {
        m.Paint.Box(new(0, height - 0.3f, 0), new(2.2f, 0.6f, 2.2f), Palette.Navy);
        foreach (var (x, z) in Corners)
        {
            // The cables rise straight to 4.6, which keeps the deck's edge clear, and then lean in
            // to the trolley. The height has to exceed 5.1 for them to go on rising. Each bar runs
            // from (x, z) to (z, -x), a quarter turn on, so four corners give four sides and none
            // twice.
            var (foot, head) = (new Vector3(x, 0, z) * (side / 2 - 0.15f), new Vector3(x * 0.9f, height - 0.5f, z * 0.9f));
            m.Paint.Tube([foot, foot with { Y = 4.6f }, head], 0.04f, Palette.Iron, sides: 4)
                .Beam(foot with { Y = 4.6f }, new(foot.Z, 4.6f, -foot.X), 0.14f, Palette.Orange);
        }
    });

    /// <summary>A girder along z on two portals, with its underside at the height.</summary>
    public static Prop Runway(float length, float span, float height) => new("Runway", m =>
    {
        // The truss is 1 m deep and centred half a metre above the height, which puts its
        // underside there.
        m.Paint.Truss(new(0, height + 0.5f, -length / 2), new(0, height + 0.5f, length / 2), 1, Palette.Orange);
        foreach (var (x, z) in Corners)
        {
            // The portals stand 1 m in from the girder's ends. Each corner draws its leg and half
            // of the crossbeam, which meets the other half at x = 0. The white brace rises 1.7
            // over 1.7 and so lies at 45°.
            Vector3 foot = new(x * span / 2, 0, z * (length / 2 - 1)), head = foot with { Y = height + 0.5f };
            m.Paint.Box(foot with { Y = 0.3f }, new(0.9f, 0.6f, 0.9f), Palette.Navy)
                .Beam(foot, head, 0.45f, Palette.Orange, bevel: 0.05f)
                .Beam(head with { X = x * (span / 2 + 0.6f) }, head with { X = 0 }, 0.6f, Palette.Orange, bevel: 0.05f)
                .Beam(head with { Y = height - 1.2f }, head with { X = x * (span / 2 - 1.7f) }, 0.25f, Palette.White);
            // Only the legs are solid; one can walk between them.
            m.SolidPost(0.35f, height, foot);
        }
    });

    /// <summary>A container on cables, which hangs from its spot and sways.</summary>
    public static Prop HoistedContainer(Color color, float drop) => new("Hoisted container", m =>
    {
        // The model turns about its origin, the plate at the top, so the load swings below it:
        // with a drop of 5 m, 2° moves the cables' lower ends by about 17 cm.
        m.Drift = new(Rock: 2, Period: 6);
        m.Paint.Box(default, new(2, 0.7f, 2), Palette.Navy);
        // The 2.6 is the container's height, which brings its roof to -drop, where the cables end.
        m.Include(Props.Container(color), new(0, -drop - 2.6f, 0), yaw: 90);
        foreach (var (x, z) in Corners)
            m.Paint.Tube([new(x * 0.6f, 0, z * 0.6f), new(x * 2.8f, -drop, z * 1.2f)], 0.05f, Palette.Iron, sides: 4);
    });

    /// <summary>A painted line on the floor, along z.</summary>
    public static Prop RoadLine(float length) => new("Road line", m =>
    {
        // The dashes are 1.4 long and centred on their points, so the range stops 0.7 short of
        // either end. It needs a length of at least 1.4.
        foreach (var z in Spaced(0.7f - length / 2, length / 2 - 0.7f, 2.6f))
            m.Paint.Plane(new(0, 0.02f, z), new(0.22f, 1.4f), Palette.White);
    });
}
