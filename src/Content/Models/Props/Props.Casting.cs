using static Content.Shapes;

namespace Content;

// The great machines on the ore's way through the ironworks: furnace, ladle, boiler and cask.
public static partial class Props
{
    /// <summary>
    /// A furnace with a face, 20 m wide and 11 m tall. Its mouth is a passage 7.6 m wide that runs 8 m back from its spot.
    /// </summary>
    public static Prop HungryFurnace => field ??= new("Hungry furnace", m =>
    {
        Vector2[] mouth = [new(-3.8f, 0), new(-3.8f, 4.4f), new(-3.3f, 5.3f), new(-2.2f, 5.8f), new(2.2f, 5.8f), new(3.3f, 5.3f),
            new(3.8f, 4.4f), new(3.8f, 0)];
        Vector2[] head = [new(10, 0), new(9.6f, 5), new(8.6f, 8), new(6.6f, 10.1f), new(3.4f, 11), new(-3.4f, 11),
            new(-6.6f, 10.1f),
            new(-8.6f, 8), new(-9.6f, 5), new(-10, 0)];
        m[Riveted with { Size = 2 }].Extrude(new(0, 0, 4), [.. mouth, .. head], 8, Palette.Teal);
        foreach (var z in new[] { 0f, 8f })
        {
            m.Paint.Tube([.. head.Select(point => new Vector3(point, z))], 0.38f, Palette.Brass, sides: 6)
                .Tube([.. mouth.Select(point => new Vector3(point.X * 1.1f, point.Y * 1.05f, z))], 0.48f, Palette.Copper, sides: 6);
        }
        foreach (var x in Spaced(-2.4f, 2.4f, 1.2f))
            m.Paint.Box(new(x, 5.3f, -0.1f), new(1, 1.1f, 0.5f), Palette.Cream, 0.16f);
        m.Paint.Sphere(new(0, 7.3f, -0.2f), 0.85f, Palette.Copper, 10);
        m.SolidBox(new(0, 8.2f, 4), new(14, 4.8f, 8));

        foreach (var side in Sides)
        {
            m.Paint.Torus(new(side * 3.4f, 8.3f, -0.1f), 1.55f, 0.26f, Palette.Brass, Tipped, sides: 16)
                .Ellipsoid(new(side * 3.15f, 8, -0.45f), new(0.62f, 0.72f, 0.2f), Palette.Ink, sides: 10)
                .Box(new(side * 3.4f, 9.85f, -0.5f), new(3.7f, 0.65f, 0.6f), Palette.Ink, 0.15f, new(0, 0, side * 13))
                .Slat(new(side * 7, 3.2f, -0.05f), new(3, 2.6f, 0.3f), Palette.Ink);
            using (m.Paint.Glowing())
            {
                m.Paint.Ellipsoid(new(side * 3.4f, 8.3f, 0), new(1.45f, 1.45f, 0.45f), Palette.Lamplight, sides: 14);
                foreach (var x in Spaced(-1, 1, 0.7f))
                    m.Paint.Slat(new(side * 7 + x, 3.2f, -0.2f), new(0.4f, 2.1f, 0.1f), Palette.Ember);
            }
            m[WhiteHot].Slat(new(side * 3.8f, 2.4f, 4), new(0.1f, 2.6f, 6), Palette.Orange);
            foreach (var z in Spaced(1, 7, 0.75f))
                m.Paint.Slat(new(side * 3.75f, 2.4f, z), new(0.2f, 3, 0.18f), Palette.Ink);
            m.Attach(Gear(2.9f, side * 22), new(side * 10.4f, 7, 1.5f));
            m.Attach(Chimney(9, 1.3f), new(side * 6.2f, 9, 5));
            m.SolidBox(new(side * 6.8f, 4, 4), new(6, 8, 8));
        }
    });

    /// <summary>A funnel of coal, 4 m across, on legs that reach 6 m below its spot.</summary>
    public static Prop Hopper(Color color) => new("Hopper", m =>
    {
        m[Riveted].Drum(new(0, -0.4f, 0), 1.1f, 1.6f, Palette.Iron).Drum(new(0, 1.2f, 0), 1, 1.3f, color, topRadius: 2)
            .Drum(new(0, 2.5f, 0), 2, 1, color);
        m.Paint.Hoop(new(0, 3.5f, 0), 2.12f, 0.3f, Palette.Brass, 10)
            .Mound(new(0, 3.5f, 0), new(1.85f, 1, 1.85f), Palette.Ink.Lighter(0.1f), sides: 7);
        foreach (var (x, z) in Corners)
            m.Paint.Beam(new(x * 1.9f, -6, z * 1.9f), new(x * 1.35f, 2.7f, z * 1.35f), 0.28f, Palette.Iron);
        m.SolidPost(1.1f, 2);
        m.SolidPost(2, 1.8f, new(0, 2, 0));
    });

    /// <summary>A drop hammer that beats a glowing billet, 3.4 m wide and 5.5 m tall.</summary>
    public static Prop DropHammer => field ??= new("Drop hammer", m =>
    {
        m.Paint.Box(new(0, 0.45f, 0), new(3.4f, 0.9f, 2), Palette.Iron).Box(new(0, 4.8f, 0), new(3.4f, 1.4f, 1.5f), Palette.Blue);
        foreach (var side in Sides)
            m.Paint.Box(new(side * 1.3f, 2.5f, 0), new(0.55f, 3.4f, 1), Palette.Navy);
        using (m.Paint.Glowing())
            m.Paint.Slat(new(0, 1, 0), new(1.1f, 0.22f, 1.3f), Palette.Ember);
        m.Include(Gauge, new(0, 4.8f, -0.8f));

        var ram = new MeshBuilder().Box(default, new(1.7f, 1, 1.2f), Palette.Silver).Drum(default, 0.22f, 2.8f, Palette.Brass,
            6).Build();
        m.Fit(copy => copy.Part("Ram", ram, new(0, 1.6f, 0)).Pumping(stroke: 1.6f, seconds: 1.8f));
        m.SolidBox(new(0, 2.75f, 0), new(3.4f, 5.5f, 2));
    });

    /// <summary>A gantry 24 m wide and 15 m tall, whose ladle pours onto the floor 5.5 m before its spot.</summary>
    public static Prop GreatLadle => field ??= new("Great ladle", m =>
    {
        const float Scale = 2.3f, Hung = 6.6f;
        m.Attach(Crucible(drop: Hung / Scale, chain: 3.3f), new(0, Hung, 0), scale: Scale);
        m.Paint.Truss(new(-13, 14, 0), new(13, 14, 0), 1.8f, Palette.Blue).Box(new(0, 14, 0), new(4.5f, 2.3f, 2.4f), Palette.Navy);
        foreach (var side in Sides)
        {
            m.Paint.Truss(new(side * 11, 1.5f, 0), new(side * 11, 13.1f, 0), 1.8f, Palette.Blue)
                .Box(new(side * 11, 1, 0), new(2.6f, 2, 2.6f), Palette.Navy)
                .Beam(new(side * 10.2f, 9.5f, 0), new(side * 6.5f, 13.2f, 0), 0.4f, Palette.Navy);
            m.Attach(Gear(2, side * 25), new(side * 11, 9, -1.2f));
            m.SolidPost(1.1f, 13, new(side * 11, 0, 0));
        }
    });

    /// <summary>A boiler 12 m across and 16 m long behind its spot, with a trembling dial on its front and a flywheel each side.</summary>
    public static Prop GreatBoiler => field ??= new("Great boiler", m =>
    {
        Vector3 axis = new(0, 6.6f, 8), dial = new(0, 7.6f, -0.3f);
        m[Riveted with { Size = 2 }]
            .Lathe(axis, [new(0, -8), new(4.6f, -7.8f), new(6, -6.6f), new(6, 6.6f), new(4.6f, 7.8f), new(0, 8)],
                Palette.Navy, Tipped, 20);
        m[Surface.Bricks].Slat(new(0, -1, 7.6f), new(11, 8, 15), Palette.Brick);
        m[WhiteHot].Slat(new(0, 1.4f, 0), new(6, 1.8f, 0.3f), Palette.Orange);
        foreach (var x in Spaced(-3, 3, 0.75f))
            m.Paint.Slat(new(x, 1.4f, -0.15f), new(0.22f, 2.2f, 0.3f), Palette.Ink);
        foreach (var z in Spaced(-6, 6, 4))
        {
            using (m.Paint.At(axis + Vector3.Forward * z, Tipped))
                m.Paint.Hoop(default, 6.15f, 0.6f, Palette.Brass, 20);
        }
        m.Paint.Torus(dial, 3.1f, 0.35f, Palette.Brass, Tipped, sides: 20)
            .Drum(new(0, 12, 5), 1.2f, 4, Palette.Ink, topRadius: 1.9f).Dome(new(0, 12.2f, 10.5f), new(2, 2.6f, 2),
                Palette.Brass, sides: 10);
        using (m.Paint.Glowing(0.75f))
        {
            m.Paint.Disc(dial, 3, Palette.Cream, turn: -Tipped, sides: 20);
            foreach (var angle in Spaced(-120, 120, 24))
            {
                using var turned = m.Paint.At(dial, new(0, 0, angle));
                m.Paint.Slat(new(0, 2.25f, -0.05f), new(angle < -40 ? 0.8f : 0.2f, 0.65f, 0.05f),
                    angle < -40 ? Palette.Red : Palette.Ink);
            }
        }

        var needle = new MeshBuilder().Sphere(default, 0.4f, Palette.Ink, 8)
            .Extrude(default, [new(-0.15f, 0.22f), new(0.15f, -0.22f), new(2.1f, 1.4f)], 0.1f, Palette.Ink).Build();
        m.Fit(copy => copy.Part("Needle", needle, dial + Vector3.Back * 0.2f).Rocking(14, seconds: 0.7f));
        m.Emit(Effects.Steam.Scaled(4), new(0, 16, 5));
        foreach (var side in Sides)
        {
            m.Attach(Gear(3.6f, side * 40, Palette.Red), new(side * 8.6f, 5, 4));
            m.Paint.Gable(new(side * 8.6f, -5, 5), new(5, 11, 1), Palette.Iron);
        }
        m.SolidBox(new(0, 4, 8), new(11, 16, 16));
    });

    /// <summary>A cask 11 m across that lies 13 m back from its spot, on a cradle that reaches 9 m below it.</summary>
    public static Prop GreatCask => field ??= new("Great cask", m =>
    {
        Vector3 axis = new(0, 5.4f, 6.5f);
        m[Surface.Corrugated with { Size = 1.4f }]
            .Lathe(axis, [new(4.6f, -6.5f), new(5.5f, -2.5f), new(5.5f, 2.5f), new(4.6f, 6.5f)], Palette.Wood, Tipped, 18);
        m[Surface.Planks].Cylinder(axis, 4.6f, 12.4f, Palette.Wood.Darker(0.12f), Tipped, bevel: 0, sides: 18);
        m[Surface.Bricks].Slat(new(0, -4, 6.8f), new(9, 10, 11), Palette.Brick);
        foreach (var (z, radius) in new[] { (-6.3f, 4.85f), (-2.8f, 5.6f), (2.8f, 5.6f), (6.3f, 4.85f) })
        {
            using (m.Paint.At(axis + Vector3.Forward * z, Tipped))
                m.Paint.Hoop(default, radius, 0.7f, Palette.Teal, 18);
        }
        m.Paint.Tube([new(0, 3, 0.4f), new(0, 3, -0.7f), new(0, 2.7f, -1.1f), new(0, 2.1f, -1.1f)], 0.35f, Palette.Brass, sides: 8);
        m.Include(Valve, new(0, 3.1f, -0.8f), scale: 1.4f);
        m.Attach(Board("COOPERAGE", 7, Palette.Teal), new(0, 7.8f, -0.1f));
        m.SolidBox(axis, new(9.5f, 10.5f, 13));
    });

    /// <summary>Six casks on their sides in a pile, 4 m wide and 3.4 m tall.</summary>
    public static Prop CaskRack => field ??= new("Cask rack", m =>
    {
        for (var layer = 0; layer < 3; layer++)
        {
            for (var i = 0; i < 3 - layer; i++)
            {
                using var lying = m.Paint.At(new((i + layer * 0.5f - 1) * 1.3f, 0.63f + layer * 1.08f, 0), Tipped);
                m.Paint.Lathe(default, [new(0, -0.7f), new(0.48f, -0.7f), new(0.52f, -0.8f), new(0.64f, 0), new(0.52f, 0.8f),
                    new(0, 0.8f)],
                        Palette.Wood.Darker((i + layer) % 2 * 0.12f), sides: 9)
                    .Hoop(new(0, -0.6f, 0), 0.59f, 0.16f, Palette.Teal, 9);
            }
        }
        m.SolidHull(new(-1.95f, 0, -0.8f), new(1.95f, 0, -0.8f), new(-1.95f, 0, 0.8f), new(1.95f, 0, 0.8f), new(-1.95f, 1, -0.8f),
            new(1.95f, 1, -0.8f), new(-1.95f, 1, 0.8f), new(1.95f, 1, 0.8f), new(0, 3.5f, -0.8f), new(0, 3.5f, 0.8f));
    });

    /// <summary>The staves of an upright cask that hangs below its spot, to go under a round floor of the same radius.</summary>
    public static Prop Vat(float radius, float depth) => new("Vat", m =>
    {
        m[Surface.Corrugated with { Size = 0.9f }].Lathe(
            default, [new(radius, -depth), new(radius * 1.14f, -depth * 0.65f), new(radius * 1.14f, -depth * 0.35f),
                new(radius, -0.5f)],
            Palette.Wood, sides: 14);
        foreach (var share in new[] { 0.35f, 0.65f })
            m.Paint.Hoop(new(0, -depth * share, 0), radius * 1.17f, 0.5f, Palette.Teal, 14);
    });
}
