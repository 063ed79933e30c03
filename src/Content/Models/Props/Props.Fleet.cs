using static Content.Shapes;

namespace Content;

// Captain Gale's fleet.
public static partial class Props
{
    /// <summary>A brass gun on its carriage, 2.4 m long, that points along +z.</summary>
    public static Prop Cannon => field ??= new("Cannon", m =>
    {
        m.Paint.Slat(new(0, 0.5f, 0), new(0.8f, 0.5f, 1.4f), Palette.Red)
            .Capsule(new(0, 0.9f, -0.5f), new(0, 1.2f, 1.1f), 0.36f, Palette.Iron, endRadius: 0.26f, sides: 8)
            .Rod(new(0, 1.22f, 1.2f), new(0, 1.27f, 1.45f), 0.34f, Palette.Brass, sides: 8);
        foreach (var side in Sides)
            m.Paint.Cylinder(new(side * 0.5f, 0.42f, 0.1f), 0.42f, 0.16f, Palette.DarkWood, Sideways, bevel: 0, sides: 8);
        m.SolidBox(new(0, 0.6f, 0.2f), new(1.1f, 1.2f, 1.9f));
    });

    /// <summary>An engine on a strut that reaches 2.6 m out along +x, or along -x for a side of -1, with its screw astern.</summary>
    public static Prop Outrigger(int side, Color color) => new("Outrigger", m =>
    {
        Vector3 pod = new(side * 2.6f, 0.6f, 0);
        m.Paint.Beam(new(0, -0.5f, 0.5f), pod, 0.3f, Palette.Iron).Beam(new(0, -1.4f, -0.5f), pod, 0.24f, Palette.Iron)
            .Capsule(pod + Vector3.Back * 0.9f, pod + Vector3.Forward * 1.2f, 0.6f, color, endRadius: 0.75f, sides: 10)
            .Cylinder(pod, 0.76f, 0.3f, Palette.Brass, Tipped, bevel: 0, sides: 10);
        m.Attach(Propeller(1.6f), pod + Vector3.Back * 1.65f);
    });

    /// <summary>A mast, 10 m tall, with a striped square sail above head height and the fleet's pennant.</summary>
    public static Prop Mast(Color color) => new("Mast", m =>
    {
        m.Paint.Drum(default, 0.26f, 9, Palette.DarkWood, 8, topRadius: 0.16f).Drum(default, 0.42f, 0.5f, Palette.Brass, 8);
        foreach (var (y, half) in new[] { (5f, 3.2f), (8.4f, 2.6f) })
            m.Paint.Rod(new(-half, y, 0), new(half, y, 0), 0.1f, Palette.DarkWood, sides: 6);
        using var sunlit = m[Matt].Glowing(0.4f);
        for (var stripe = 0; stripe < 5; stripe++)
        {
            for (var row = 0; row < 3; row++)
            {
                m[Matt].Sheet([Canvas(stripe, row), Canvas(stripe + 1, row), Canvas(stripe + 1, row + 1), Canvas(stripe, row + 1)],
                    stripe % 2 == 0 ? color : Palette.White);
            }
        }
        m.Attach(Flag(Palette.Navy, 1.6f), new(0, 8.9f, 0));
        m.SolidPost(0.3f, 9);

        static Vector3 Canvas(int stripe, int row) =>
            new((stripe - 2.5f) * (1.2f - row * 0.08f), 5 + row * 1.13f, 0.25f + Maths.Sin(row * 60) * 0.8f);
    });

    /// <summary>A lookout tower, 12 m tall, whose searchlight goes round.</summary>
    public static Prop Watchtower => field ??= new("Watchtower", m =>
    {
        m[Surface.Stone].Drum(default, 2.2f, 6.5f, Palette.White, 12, topRadius: 1.7f);
        m.Paint.Hoop(new(0, 0.4f, 0), 2.3f, 0.8f, Palette.Navy).Hoop(new(0, 3.8f, 0), 2, 0.9f, Palette.Red)
            .Drum(new(0, 6, 0), 1.7f, 0.8f, Palette.Navy, 12, topRadius: 2.9f).Hoop(new(0, 7.1f, 0), 2.9f, 0.7f, Palette.Red)
            .Cone(new(0, 10.4f, 0), 3.2f, 1.8f, Palette.Navy, sides: 12);
        foreach (var angle in Around(6))
            m.Paint.Beam(Bearing(angle, 2.6f, 6.8f), Bearing(angle, 2.6f, 9.6f), 0.16f, Palette.White);
        m.Attach(Flag(Palette.Red, 2), new(0, 11, 0));
        m.Attach(new Prop("Searchlight", light =>
        {
            light.Drift = new(Spin: new(0, 40, 0));
            light.Paint.Drum(Vector3.Down * 1.5f, 0.2f, 1.5f, Palette.Iron, 6)
                .Rod(new(0, 0, -0.7f), new(0, -0.1f, 0.8f), 0.55f, Palette.Brass, 0.8f, 10);
            var beam = light[Surface.Plain.Faded(0.22f) with { Emission = 1 }];
            beam.Rod(new(0, -0.1f, 0.8f), new(0, -1, 13), 0.7f, Palette.Lamplight, 1.8f, 10);
        }), new(0, 8.3f, 0));
        m.SolidPost(2.15f, 9);
    });

    /// <summary>One gas bag of the flagship, along z and centred on its spot: 80 m long and 20 m across.</summary>
    public static Prop GreatEnvelope => field ??= new("Great envelope", m =>
    {
        Vector2[] skin =
        [
            new(0, -38), new(3.2f, -35), new(6.6f, -26), new(8.4f, -18), new(8.7f, -16.5f), new(9.7f, -8), new(10, 2), new(9.8f, 10),
            new(9.6f, 11.5f), new(8.8f, 21), new(7.2f, 29), new(6.7f, 30.5f), new(4.2f, 37), new(0, 41),
        ];
        (int To, Color Paint)[] bands =
            [(1, Palette.Brass), (3, Palette.Red), (4, Palette.Gold), (7, Palette.Cream), (8, Palette.Gold), (10, Palette.Red),
                (11, Palette.Gold), (13, Palette.Navy)];
        using var sunlit = m.Paint.Glowing(0.2f);
        var from = 0;
        foreach (var (to, paint) in bands)
        {
            m.Paint.Lathe(default, skin.AsSpan(from..(to + 1)), paint, Tipped, 20);
            from = to;
        }
        foreach (var angle in Around(4))
        {
            using var fin = m.Paint.At(default, new(0, 0, angle));
            m.Paint.Extrude(default, [new(-18, 8), new(-27, 13), new(-34, 13), new(-32, 4)], 0.6f, Palette.Navy, turn: new(0, -90, 0));
        }
        foreach (var side in Sides)
        {
            using var flank = m.Paint.At(new(side * 9.6f, 0, 1), new(0, side * -90, 0));
            m.Paint.Cylinder(default, 3.6f, 1.2f, Palette.Navy, Tipped, sides: 16)
                .Extrude(Vector3.Back * 0.65f, Thunderbolt(2.8f), 0.2f, Palette.Gold);
        }
        m.Attach(Propeller(6, 110), new(0, 0, -38.3f));
        m.SolidBox(default, new(14, 14, 50));
    });

    /// <summary>A ship's wheel with the captain's badge on its hub, centred on its spot and 5 m across.</summary>
    public static Prop GreatHelm => field ??= new("Great helm", m =>
    {
        m.Paint.Cylinder(default, 0.95f, 0.5f, Palette.Navy, Tipped, sides: 14)
            .Extrude(Vector3.Back * 0.28f, Thunderbolt(0.75f), 0.1f, Palette.Gold);
        m.Attach(new Prop("Spokes", wheel =>
        {
            wheel.Drift = new(Spin: new(0, 0, 12));
            wheel.Paint.Torus(default, 1.85f, 0.2f, Palette.Gold, Tipped, sides: 16);
            foreach (var angle in Around(4))
                wheel.Paint.Box(default, new(5, 0.24f, 0.24f), Palette.Wood, turn: new(0, 0, angle / 2));
        }));
    });

    /// <summary>The outline of the captain's badge, reaching so far up and down.</summary>
    private static Vector2[] Thunderbolt(float reach)
    {
        Vector2[] bolt = [new(0.35f, 1), new(-0.6f, -0.15f), new(-0.08f, -0.15f), new(-0.35f, -1), new(0.6f, 0.2f), new(0.08f, 0.2f)];
        return [.. bolt.Select(corner => corner * reach)];
    }
}
