/*
 * Defines scenery as static members of Props, each a Prop made from a name and a lambda that draws
 * into the PropModel it is handed. Fixed props are properties that keep their first instance
 * through field ??=, so later reads share one object, while props with parameters are methods that
 * make a new one per call. A lambda paints through m.Paint or through a surface picked with
 * m[...], and states its solids separately from what it draws. House and Shed pass their model to
 * Building for walls, roof and hull before adding details, and Crane hangs a Hook from its jib.
 */
using static Content.Shapes;

namespace Content;

// The quayside: small things, buildings and cranes.
public static partial class Props
{
    public static Prop Bollard => field ??= new("Bollard", m =>
    {
        // The profile runs from foot to crown as pairs of radius and height, and its last point
        // has radius 0 so that the top closes.
        m.Paint.Lathe(default, [new(0.3f, 0), new(0.2f, 0.15f), new(0.19f, 0.5f), new(0.32f, 0.58f), new(0.27f, 0.72f),
            new(0, 0.77f)], Palette.Iron, sides: 8)
            .Hoop(new(0, 0.3f, 0), 0.25f, 0.16f, Palette.Rope, 8);
        m.SolidPost(0.25f, 0.75f);
    });

    public static Prop RopeCoil => field ??= new("Rope coil", m => m[Matt]
        .Torus(new(0, 0.1f, 0), 0.48f, 0.1f, Palette.Rope, sides: 10)
        .Torus(new(0.03f, 0.26f, 0), 0.4f, 0.1f, Palette.Rope.Lighter(0.15f), sides: 10));

    /// <summary>A lifebelt on a post.</summary>
    public static Prop Lifebelt => field ??= new("Lifebelt", m =>
    {
        m.Paint.Box(new(0, 0.95f, 0.14f), new(0.16f, 1.9f, 0.16f), Palette.DarkWood);
        // The four arcs of 90 degrees start at 45, 135, 225 and 315, so together they close the
        // ring, with red and white by turns.
        for (var quarter = 0; quarter < 4; quarter++)
        {
            // The frame is released after each quarter, so each turn is counted from the post and
            // not from the quarter before.
            using (m.Paint.At(new(0, 1.35f, -0.05f), new(0, 0, 45 + quarter * 90)))
                m.Paint.Torus(default, 0.36f, 0.12f, quarter % 2 == 0 ? Palette.Red : Palette.White, Tipped, arc: 90, sides: 12);
        }
    });

    /// <summary>2.6 m tall.</summary>
    public static Prop Anchor => field ??= new("Anchor", m =>
    {
        // The arms follow an arc about (0, 1.2) from 195 to 345 degrees, which passes below its
        // centre and is lowest at 1.2 - 0.85 = 0.35. Its ends lie near x = 0.82 and y = 0.98 on
        // either side, where the flukes are set.
        m.Paint.Box(new(0, 0.12f, 0), new(1.6f, 0.24f, 0.9f), Palette.Stone)
            .Rod(new(0, 0.3f, 0), new(0, 2.2f, 0), 0.11f, Palette.Iron, sides: 6)
            .Capsule(new(-0.5f, 1.85f, 0), new(0.5f, 1.85f, 0), 0.09f, Palette.Iron, sides: 6)
            .Torus(new(0, 2.38f, 0), 0.2f, 0.06f, Palette.Iron, Tipped, sides: 8)
            .Tube([.. MeshBuilder.Arc(new(0, 1.2f), 0.85f, 195, 345, 6).Select(point => new Vector3(point, 0))], 0.12f, Palette.Iron,
                sides: 6);
        foreach (var side in Sides)
            m.Paint.Cone(new(side * 0.86f, 1.15f, 0), 0.24f, 0.5f, Palette.Iron, new(0, 0, side * -12), 5);
        // The solid stops at 2 m, so the ring at the top stands clear of it.
        m.SolidBox(new(0, 1, 0), new(1.6f, 2, 0.5f));
    });

    /// <summary>A tray of fish on ice, 1.1 m wide.</summary>
    public static Prop FishBox => field ??= new("Fish box", m =>
    {
        // The ice lies at 0.29, just over the box's top at 0.28, so the two faces do not share a
        // plane.
        m.Paint.Box(new(0, 0.14f, 0), new(1.1f, 0.28f, 0.8f), Palette.Blue).Plane(new(0, 0.29f, 0), new(0.98f, 0.68f), Palette.White);
        for (var i = -1; i <= 1; i++)
        {
            var color = i == 0 ? Palette.Coral : Palette.Steel.Lighter(0.2f);
            // The tail starts at z = 0.12 while the body reaches -0.06 + 0.24 = 0.18, so the two
            // overlap and no gap shows.
            m.Paint.Ellipsoid(new(i * 0.3f, 0.34f, -0.06f), new(0.11f, 0.07f, 0.24f), color, sides: 6)
                .Sheet([new(i * 0.3f, 0.36f, 0.12f), new(i * 0.3f - 0.11f, 0.38f, 0.32f), new(i * 0.3f + 0.11f, 0.38f, 0.32f)],
                    color);
        }
    });

    /// <summary>A gull at rest, to perch on a post or a roof.</summary>
    public static Prop Gull => field ??= new("Gull", m =>
    {
        m.Paint.Ellipsoid(new(0, 0.26f, 0), new(0.15f, 0.15f, 0.27f), Palette.White, sides: 8)
            .Sphere(new(0, 0.46f, -0.17f), 0.11f, Palette.White, 8)
            .Cone(new(0, 0.45f, -0.33f), 0.04f, 0.15f, Palette.Orange, -Tipped, 4);
        foreach (var side in Sides)
        {
            // The legs rise from 0 to 0.14 and the body's underside is at 0.11, so they end inside
            // it and the gull stands on its spot.
            m.Paint.Ellipsoid(new(side * 0.12f, 0.29f, 0.1f), new(0.05f, 0.1f, 0.27f), Palette.Steel, sides: 6)
                .Slat(new(side * 0.06f, 0.07f, 0), new(0.03f, 0.14f, 0.03f), Palette.Orange)
                .Slat(new(side * 0.08f, 0.49f, -0.23f), new(0.035f), Palette.Ink);
        }
    });

    /// <summary>Birds that wheel about their spot, some 8 m out.</summary>
    public static Prop Flock => field ??= new("Flock", m =>
    {
        // The whole model spins about its centre, which carries the birds round in a circle. At 24
        // degrees a second a round takes 15 seconds.
        m.Drift = new(Bob: 0.8f, Rock: 5, Spin: new(0, 24, 0));
        for (var i = 0; i < 5; i++)
        {
            // The remainders scatter the birds without chance, so the flock is the same each time:
            // distances are 6, 8, 10, 7 and 9, and heights 0, 1.8, 1.2, 0.6 and 0. The added 90
            // degrees points each bird along its circle, and -15 banks it. Frame and glow both end
            // with the pass, before the next bird is placed.
            using var bird = m[Matt].At(Bearing(i * 38, 6 + i * 7 % 5, i * 3 % 4 * 0.6f), new(0, i * 38 + 90, -15));
            using var bright = m[Matt].Glowing(0.6f);
            m[Matt].Ellipsoid(default, new(0.12f, 0.1f, 0.36f), Palette.White, sides: 5);
            foreach (var side in Sides)
            {
                // A wing is two sheets that share the edge at 0.45 out, so it bends there without
                // a crack: up to 0.24, then down to 0.1 at the tip.
                m[Matt].Sheet([new(0, 0, 0.18f), new(side * 0.45f, 0.24f, 0.15f), new(side * 0.45f, 0.24f, -0.1f), new(0, 0, -0.12f)],
                    Palette.White)
                    .Sheet([new(side * 0.45f, 0.24f, 0.15f), new(side * 0.95f, 0.1f, -0.15f), new(side * 0.45f, 0.24f, -0.1f)],
                        Palette.Silver);
            }
        }
    });

    /// <summary>A shipping container along z, 2.6 m wide and tall.</summary>
    public static Prop Container(Color color, float length = 6) => new("Container", m =>
    {
        const float Side = 2.6f;
        var frame = color.Darker(0.22f);
        m.IsSeeThrough = true;
        // The body is 0.12 narrower and shorter than the full size, so the frame stands out from
        // it by 0.06 on each side.
        m[Surface.Corrugated].Slat(new(0, Side / 2, 0), new(Side - 0.12f, Side - 0.04f, length - 0.12f), color);
        // One pass over the four corners lays all twelve edges of the frame. The pair means x and
        // z for the posts, but z picks top or bottom for the long rails and x does so for the
        // cross rails: 1.3 + 1.2 = 2.5 or 1.3 - 1.2 = 0.1. The rails end slightly inside the
        // posts' outer faces, so no faces coincide.
        foreach (var (x, z) in Corners)
        {
            m.Paint.Slat(new(x * 1.2f, Side / 2, z * (length / 2 - 0.1f)), new(0.2f, Side, 0.2f), frame)
                .Slat(new(x * 1.19f, Side / 2 + z * 1.2f, 0), new(0.19f, 0.19f, length - 0.4f), frame)
                .Slat(new(0, Side / 2 + x * 1.2f, z * (length / 2 - 0.11f)), new(Side - 0.4f, 0.19f, 0.19f), frame);
        }
        foreach (var side in Sides)
        {
            // The bars reach 0.02 beyond the front end at -length / 2. The white panel moves with
            // the length but keeps its own 1.4 m, so at a length of 6 it spans z from 0.5 to 1.9.
            m.Paint.Slat(new(side * 0.3f, Side / 2, 0.03f - length / 2), new(0.07f, Side - 0.3f, 0.1f), Palette.Silver)
                .Slat(new(side * 1.25f, 1.75f, length * 0.2f), new(0.04f, 0.55f, 1.4f), Palette.White);
        }
        m.SolidBox(new(0, Side / 2, 0), new(Side, Side, length));
    });

    /// <summary>A market stall, 3.4 m wide, under a striped awning.</summary>
    public static Prop Stall(Color color) => new("Stall", m =>
    {
        m[Surface.Planks].Box(new(0, 0.45f, -0.4f), new(3, 0.9f, 1.1f), Palette.Wood);
        // The height and its midpoint change together, which keeps the feet at 0: the back legs
        // are 3.1 m tall and the front legs 2.5 m, to suit the slope of the awning.
        foreach (var (x, z) in Corners)
            m.Paint.Slat(new(x * 1.55f, 1.4f + z * 0.15f, z * 0.95f), new(0.12f, 2.8f + z * 0.3f, 0.12f), Palette.DarkWood);
        for (var i = 0; i < 7; i++)
        {
            // Seven stripes of 0.5 m are centred from -1.5 to 1.5. Even ones take the colour, so
            // both outer stripes match.
            var (x, stripe) = ((i - 3) * 0.5f, i % 2 == 0 ? color : Palette.White);
            // The half disc below has a radius of 0.25, half the stripe's width, and hangs at the
            // awning's lower front edge.
            m[Matt].Slat(new(x, 2.83f, -0.1f), new(0.5f, 0.06f, 2.6f), stripe, new(-17, 0, 0))
                .Extrude(new(x, 2.47f, -1.35f), MeshBuilder.Arc(default, 0.25f, 180, 360, 4), 0.04f, stripe);
        }
        m.Include(FishBox, new(-0.7f, 0.9f, -0.45f), 5);
        m.Include(FishBox, new(0.7f, 0.9f, -0.45f), -6);
        // The solid covers the counter and the trays on it, and leaves the legs and awning out.
        m.SolidBox(new(0, 0.55f, -0.4f), new(3.2f, 1.1f, 1.2f));
        m.HasCanopy = true;
    });

    /// <summary>A timber house, 5 m square and 2.8 m a storey, with its gable to the front.</summary>
    public static Prop House(Color walls, Color roof, int storeys = 2) => new("House", m =>
    {
        var eaves = storeys * 2.8f + 0.3f;
        Building(m, new(5, eaves, 5), ridge: 2.4f, Surface.Planks.Tinted(walls), roof);
        // The chimney's top is at eaves + 2.85, which is 0.45 over the ridge. The door leaf sits
        // 0.03 in front of its white frame, so the frame shows as a border.
        m.Paint.Slat(new(1.3f, eaves + 1.9f, 1), new(0.7f, 1.9f, 0.7f), Palette.Brick)
            .Slat(new(-1.1f, 1.15f, -2.5f), new(1.4f, 2.3f, 0.12f), Palette.White)
            .Slat(new(-1.1f, 1.08f, -2.53f), new(1.1f, 2.16f, 0.12f), roof);
        foreach (var facing in Around(4))
        {
            using var wall = m.Paint.At(default, new(0, facing, 0));
            // The front starts at 1 because window 0, low at x = -1.1, would cover the door. The
            // remainder picks the column and the whole-number division picks the storey: i = 3
            // gives x = 1.1 and y = 1.7 + 2.8 = 4.5.
            for (var i = facing == 0 ? 1 : 0; i < storeys * 2; i++)
                m.Paint.Window(new(i % 2 * 2.2f - 1.1f, 1.7f + i / 2 * 2.8f, -2.5f), new(0.9f, 1.1f), Palette.Sky.Darker(0.25f));
        }
    });

    /// <summary>A closed warehouse with its doors to the front, of a width, a height to the eaves and a depth.</summary>
    public static Prop Shed(Spot size, Color walls, string? name = null) => new("Shed", m =>
    {
        // The door grows with the shed up to a limit. A front 8 m wide and 4 m tall gets a door of
        // 3.6 by 3, while one of 12 by 6 stops at 4.4 by 3.6.
        var (front, door) = (-size.Z / 2, new Vector2(MathF.Min(size.X * 0.45f, 4.4f), MathF.Min(size.Y * 0.75f, 3.6f)));
        // The ridge rises in proportion to the width, so the pitch of the roof is the same for
        // every size.
        Building(m, size, ridge: size.X * 0.28f, Surface.Corrugated.Tinted(walls), Palette.Slate);
        m.Paint.Slat(new(0, door.Y / 2 + 0.1f, front), new(door.X + 0.4f, door.Y + 0.2f, 0.14f), Palette.White);
        foreach (var side in Sides)
        {
            // Each leaf is 0.06 narrower than half the door, which leaves a dark seam down the
            // middle.
            m[Surface.Planks].Slat(new(side * door.X / 4, door.Y / 2, front - 0.04f), new(door.X / 2 - 0.06f, door.Y, 0.16f),
                Palette.Wood);
            m.Paint.Beam(new(side * 0.15f, 0.2f, front - 0.1f), new(side * (door.X / 2 - 0.15f), door.Y - 0.2f, front - 0.1f), 0.16f,
                Palette.White);
            // This turns the painter until the pass ends, so the door brace has to be painted
            // before it. Inside the frame, -size.X / 2 is the face of the side wall.
            using var wall = m.Paint.At(default, new(0, side * 90, 0));
            // The 1.6 m margin keeps a window, 0.7 to each side of its middle, 0.9 m off the
            // corners.
            foreach (var along in Spaced(front + 1.6f, -front - 1.6f, 3.5f))
                m.Paint.Window(new(along, size.Y * 0.62f, -size.X / 2), new(1.4f, 1), Palette.Sky.Darker(0.25f));
        }
        if (name is not null)
            m.Attach(Board(name, size.X * 0.45f), new(0, size.Y + 0.3f, front - 0.1f));
    });

    /// <summary>
    /// A tower crane on a 3 m foot, whose jib reaches along +z at its height. Without a hook, hang a load of your own.
    /// </summary>
    public static Prop Crane(float height = 14, float reach = 12, Color? color = null, bool hook = true) => new("Crane", m =>
    {
        var paint = color ?? Palette.Orange;
        // The jib and the stays share these points, so they meet at any height or reach. The tip
        // lies 0.6 beyond the reach, so a load hangs a little inside the jib's end.
        Vector3 peak = new(0, height + 4, 0), tip = new(0, height + 0.5f, reach + 0.6f), tail = new(0, height + 0.5f, -4.5f);
        m.Paint.Box(new(0, 0.5f, 0), new(3, 1, 3), Palette.Slate)
            .Truss(new(0, 1, 0), new(0, height - 2, 0), 1.7f, paint).Truss(tail, tip, 1.1f, paint)
            .Box(new(0, height - 1.1f, 0.2f), new(2.5f, 2.1f, 2.9f), Palette.White, bevel: 0.25f)
            .Slat(new(0, height - 0.85f, 0.9f), new(2.56f, 0.8f, 1.1f), Palette.Navy)
            .Slat(new(0, height - 0.85f, 1.2f), new(2, 0.8f, 0.96f), Palette.Navy)
            .Box(tail + new Vector3(0, -0.4f, 0.6f), new(1.8f, 1.9f, 1.8f), Palette.Slate)
            .Beam(new(0, height, 0), peak, 0.35f, paint).Tube([tail, peak, tip], 0.06f, Palette.Iron, sides: 4);
        // The hook is a prop of its own because it sways while the crane stands still. A height of
        // 14 gives it a drop of 5.6.
        if (hook)
            m.Attach(Hook(height * 0.4f), new(0, height, reach));
        // Foot and mast are solid, but the jib, cab and load are not.
        m.SolidBox(new(0, 0.5f, 0), new(3, 1, 3));
        m.SolidBox(new(0, height / 2, 0), new(1.9f, height, 1.9f));
    });

    /// <summary>A swaying hook that hangs from its spot.</summary>
    public static Prop Hook(float drop) => new("Hook", m =>
    {
        // The cable starts at the prop's own spot, so the rocking swings it from the top.
        m.Drift = new(Rock: 2.5f);
        // The bend starts at 90 degrees on its circle, at -drop - 0.75 + 0.35, which is the
        // underside of the block. It goes on to about 1.1 m below the drop, so allow for that when
        // choosing one.
        m.Paint.Tube([default, Vector3.Down * drop], 0.05f, Palette.Iron, sides: 4)
            .Box(Vector3.Down * drop, new(0.6f, 0.8f, 0.4f), Palette.Orange)
            .Tube([.. MeshBuilder.Arc(new(0, -drop - 0.75f), 0.35f, 90, 350, 6).Select(point => new Vector3(point, 0))], 0.1f,
                Palette.Iron, 0.03f, 5);
    });

    /// <summary>A lattice bridge across x on two legs, with its underside at the height.</summary>
    public static Prop Gantry(float span, float height, Color color) => new("Gantry", m =>
    {
        // The beam runs 1 m past each leg: a span of 10 reaches from -6 to 6. No solid is given
        // for it, just for the legs.
        m.Paint.Truss(new(-span / 2 - 1, height + 0.7f, 0), new(span / 2 + 1, height + 0.7f, 0), 1.3f, color);
        foreach (var side in Sides)
        {
            m.Paint.Truss(new(side * span / 2, 0.5f, 0), new(side * span / 2, height, 0), 1.1f, color)
                .Box(new(side * span / 2, 0.3f, 0), new(1.7f, 0.6f, 1.7f), Palette.Slate);
            m.SolidBox(new(side * span / 2, height / 2, 0), new(1.3f, height, 1.3f));
        }
    });

    /// <summary>
    /// A striped tower of one radius up to its gallery, so that a stair can wind round it; the lantern stands above that.
    /// </summary>
    public static Prop Lighthouse(float height = 16, float radius = 2.5f) => new("Lighthouse", m =>
    {
        // Each band is drawn between two neighbouring heights, so it begins where the last one
        // ended.
        var bands = Spaced(0, height, 2.8f);
        for (var i = 1; i < bands.Length; i++)
            m[Surface.Stone].Lathe(default, [new(radius, bands[i - 1]), new(radius, bands[i])],
                i % 2 == 0 ? Palette.Red : Palette.White, sides: 24);

        // From here to the end m.Paint works in units of the radius, so the lantern keeps its
        // proportions: a gallery of 1.3 is 3.25 m at a radius of 2.5. The solid at the end is
        // given in metres.
        using var top = m.Paint.At(new(0, height, 0), scale: new(radius));
        m.Paint.Lathe(default, [new(1, -0.25f), new(1.3f, 0), new(1.3f, 0.1f), new(0, 0.1f)], Palette.Navy, sides: 18)
            .Hoop(new(0, 0.48f, 0), 1.26f, 0.04f, Palette.White, 18).Drum(default, 0.68f, 0.4f, Palette.White, 8)
            .Cone(new(0, 1.5f, 0), 0.9f, 0.7f, Palette.Red, sides: 8).Sphere(new(0, 1.9f, 0), 0.11f, Palette.Brass, 6);
        foreach (var angle in Around(8))
        {
            m.Paint.Tube([Bearing(angle, 0.62f, 0.4f), Bearing(angle, 0.62f, 1.15f)], 0.04f, Palette.Navy, sides: 4)
                .Tube([Bearing(angle, 1.2f, 0.1f), Bearing(angle, 1.2f, 0.48f)], 0.025f, Palette.White, sides: 4);
        }
        // The lamp fills 0.4 to 1.15, the same heights as the bars painted round it at a slightly
        // larger radius.
        using (m.Paint.Glowing())
            m.Paint.Drum(new(0, 0.4f, 0), 0.6f, 0.75f, Palette.Lamplight, 8);
        m.SolidPost(radius, height);
    });

    /// <summary>
    /// Draws the shared shell on the caller's model. The size is measured to the eaves, and the
    /// ridge is the extra height above them, running along z.
    /// </summary>
    private static void Building(PropModel m, Vector3 size, float ridge, Surface walls, Color roof)
    {
        Vector3 eaves = new(0, size.Y, 0), attic = size with { Y = ridge };
        m[walls].Slat(eaves / 2, size, walls.Color).Gable(eaves, attic, walls.Color);
        m[Surface.Corrugated].Roof(eaves, attic, roof);
        foreach (var (x, z) in Corners)
            m.Paint.Slat(new(x * size.X / 2, size.Y / 2, z * size.Z / 2), new(0.26f, size.Y, 0.26f), Palette.White);
        // The hull needs ten points. Corner heights of 0 and 2 are multiplied by half the size, so
        // 2 becomes the full height to the eaves: for a size of (5, 5.9, 5), (1, 2, 1) becomes
        // (2.5, 5.9, 2.5). The two ridge ends complete it, so the slopes of the roof are solid as
        // well.
        m.SolidHull(
        [
            .. Corners.SelectMany(corner => new Vector3[] { new(corner.X, 0, corner.Z), new(corner.X, 2, corner.Z) })
            .Select(point => point * size / 2),
            new(0, size.Y + ridge, -size.Z / 2), new(0, size.Y + ridge, size.Z / 2),
        ]);
    }
}
