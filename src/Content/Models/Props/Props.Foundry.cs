using static Content.Shapes;

namespace Content;

// The ironworks.
public static partial class Props
{
    private static Surface Riveted => Surface.Plates with { Size = 1.3f };

    /// <summary>Too hot to form a crust.</summary>
    private static Surface WhiteHot => new(Color.White, Pattern.Water, 0.9f) { Accent = Palette.Lamplight, Emission = 1 };

    private static Surface LitWindows =>
        new(Color.White, Pattern.Windows, 3) { Accent = Color.Hex(0xFFD98A), Gloss = 0, Emission = 0.45f };

    /// <summary>A hooded lamp on a 4 m bracket that leans to the front, with a pool of light under it.</summary>
    public static Prop WorkLamp => field ??= new("Work lamp", m =>
    {
        m.Paint.Drum(default, 0.22f, 0.4f, Palette.Ink, 6)
            .Tube([default, new(0, 3.7f, 0), new(0, 4.15f, -0.35f), new(0, 4.15f, -1)], 0.07f, Palette.Ink, sides: 5)
            .Dome(new(0, 3.8f, -1), new(0.48f, 0.36f, 0.48f), Palette.Teal, sides: 8);
        using (m.Paint.Glowing())
            m.Paint.Sphere(new(0, 3.76f, -1), 0.22f, Palette.Lamplight, 6);
        m[Matt.Faded(0.28f) with { Emission = 1 }]
            .Disc(new(0, 0.05f, -1.3f), 1.5f, Palette.Lamplight, Palette.Lamplight with { A = 0 }, solid: 0.2f, sides: 12);
        m.SolidPost(0.15f, 4);
    });

    /// <summary>A basket of burning coals, 1.2 m tall.</summary>
    public static Prop Brazier => field ??= new("Brazier", m =>
    {
        m.Paint.Lathe(default, [new(0.4f, 0), new(0.12f, 0.2f), new(0.12f, 0.65f), new(0.5f, 0.9f), new(0.58f, 1.2f),
            new(0.46f, 1.2f)], Palette.Ink, sides: 8);
        using (m.Paint.Glowing())
            m.Paint.Mound(new(0, 1.15f, 0), new(0.48f, 0.2f, 0.48f), Palette.Ember, sides: 8);
        m.Emit(Effects.Flame, new(0, 1.3f, 0));
        m.SolidPost(0.5f, 1.2f);
    });

    /// <summary>On its block, 1.3 m tall.</summary>
    public static Prop Anvil => field ??= new("Anvil", m =>
    {
        Vector2[] outline =
        [
            new(-0.45f, 0), new(0.45f, 0), new(0.2f, 0.25f), new(0.3f, 0.42f), new(0.95f, 0.7f), new(-0.65f, 0.72f),
            new(-0.65f, 0.5f), new(-0.2f, 0.28f),
        ];
        m.Paint.Cylinder(new(0, 0.3f, 0), 0.6f, 0.6f, Palette.DarkWood, sides: 10)
            .Extrude(new(0, 0.6f, 0), outline, 0.45f, Palette.Slate, 0.04f);
        m.SolidPost(0.6f, 1.3f);
    });

    /// <summary>A pallet of bars, 1.5 m square.</summary>
    public static Prop Ingots => field ??= new("Ingots", m =>
    {
        m.Paint.Slat(new(0, 0.08f, 0), new(1.6f, 0.16f, 1.5f), Palette.DarkWood);
        for (var layer = 0; layer < 3; layer++)
        {
            for (var i = 0; i < 3 - layer; i++)
            {
                m.Paint.Extrude(new((i + layer * 0.5f - 1) * 0.48f, 0.16f + layer * 0.26f, 0),
                    [new(-0.22f, 0), new(0.22f, 0), new(0.15f, 0.26f), new(-0.15f, 0.26f)],
                    1.25f, layer == 1 ? Palette.Silver : Palette.Copper);
            }
        }
        m.SolidBox(new(0, 0.35f, 0), new(1.5f, 0.7f, 1.4f));
    });

    /// <summary>4 m across and 1.6 m tall.</summary>
    public static Prop CoalHeap => field ??= new("Coal heap", m =>
    {
        m.Paint.Mound(default, new(2, 1.5f, 1.8f), Palette.Ink.Lighter(0.08f), sides: 7);
        for (var i = 0; i < 12; i++)
            m.Paint.Slat(Bearing(i * 137, 2 - i * 0.15f, 0.15f + MathF.Sqrt(i) * 0.39f), new(0.45f), Palette.Iron,
                new(i * 40, i * 70, i * 25));
        m.SolidPost(1.5f, 1.3f);
    });

    /// <summary>5 m across and 2.4 m tall.</summary>
    public static Prop ScrapHeap => field ??= new("Scrap heap", m =>
    {
        Color[] colors = [Palette.Steel, Palette.Teal, Palette.Copper, Palette.Slate];
        m[Riveted].Mound(default, new(2.5f, 1.8f, 2.2f), Palette.Rust.Darker(0.2f), sides: 7);
        for (var i = 0; i < 10; i++)
        {
            var at = Bearing(i * 137, 2.2f - i * 0.18f, 0.4f + MathF.Sqrt(i) * 0.45f);
            m.Paint.Slat(at, i % 2 == 0 ? new(1.2f, 0.1f, 0.9f) : new(0.22f, 0.22f, 2), colors[i % 4],
                new(i * 17 % 70 - 30, i * 70, i * 29 % 50));
        }
        m.Paint.Wheel(new(-0.9f, 1.3f, -1.5f), 0.6f, Palette.Brass)
            .Rod(new(0.6f, 1, 0), new(1.4f, 2.6f, -0.4f), 0.25f, Palette.Copper, sides: 8);
        m.SolidPost(1.9f, 1.6f);
    });

    /// <summary>A tub of glowing ore on a length of rail along z, 2 m long.</summary>
    public static Prop OreCart => field ??= new("Ore cart", m =>
    {
        m[Riveted].Extrude(new(0, 0.4f, 0), [new(-0.5f, 0), new(0.5f, 0), new(0.72f, 0.9f), new(-0.72f, 0.9f)], 1.9f, Palette.Rust,
            0.05f);
        m.Paint.Slat(new(0, 1.28f, 0), new(1.55f, 0.12f, 2.02f), Palette.Iron);
        foreach (var (x, z) in Corners)
            m.Paint.Cylinder(new(x * 0.56f, 0.36f, z * 0.6f), 0.28f, 0.14f, Palette.Ink, Sideways, bevel: 0, sides: 8)
                .Slat(new(x * 0.56f, 0.04f, z), new(0.1f, 0.08f, 2), Palette.Silver);
        using (m.Paint.Glowing(0.8f))
            m.Paint.Mound(new(0, 1.3f, 0), new(0.65f, 0.45f, 0.9f), Palette.Ember, sides: 6);
        m.SolidBox(new(0, 0.7f, 0), new(1.4f, 1.4f, 2));
    });

    /// <summary>A desk of dials and lamps, 2.4 m wide. It does nothing.</summary>
    public static Prop ControlDesk => field ??= new("Control desk", m =>
    {
        m.Paint.Box(new(0, 0.5f, 0), new(2.4f, 1, 1), Palette.Slate)
            .Box(new(0, 1.5f, 0.35f), new(2.4f, 1.3f, 0.3f), Palette.Teal.Darker(0.2f));
        m.Include(Gauge, new(-0.75f, 1.6f, 0.18f), scale: 0.7f);
        using (m.Paint.Glowing())
        {
            m.Paint.Slat(new(0.4f, 1.6f, 0.2f), new(1.2f, 0.7f, 0.05f), Palette.Mint);
            for (var i = 0; i < 6; i++)
                m.Paint.Slat(new(i * 0.36f - 0.9f, 1.02f, -0.2f), new(0.18f, 0.06f, 0.18f), Palette.Festive[(i * 3 + 2) % 8]);
        }
        m.SolidBox(new(0, 0.9f, 0), new(2.4f, 1.8f, 1));
    });

    /// <summary>A dial 0.9 m across, centred on its spot.</summary>
    public static Prop Gauge => field ??= new("Gauge", m =>
    {
        m.Paint.Cylinder(default, 0.45f, 0.16f, Palette.Brass, Tipped, bevel: 0, sides: 12)
            .Slat(new(0.08f, 0.1f, -0.11f), new(0.05f, 0.32f, 0.02f), Palette.Red, new(0, 0, -40));
        using (m.Paint.Glowing(0.7f))
            m.Paint.Disc(new(0, 0, -0.095f), 0.36f, Palette.Cream, turn: -Tipped, sides: 12);
    });

    /// <summary>A handwheel 0.9 m across, centred on its spot.</summary>
    public static Prop Valve => field ??= new("Valve", m => m.Paint
        .Wheel(new(0, 0, -0.3f), 0.4f, Palette.Red).Rod(default, new(0, 0, -0.36f), 0.08f, Palette.Brass, sides: 6));

    /// <summary>A floor vent that breathes harmless steam.</summary>
    public static Prop Vent => field ??= new("Vent", m =>
    {
        m.Paint.Drum(default, 0.6f, 0.1f, Palette.Iron);
        m[Surface.Grate with { Size = 0.2f }].Disc(new(0, 0.115f, 0), 0.48f, Palette.Silver, sides: 10);
        m.Emit(Effects.Steam, new(0, 0.2f, 0));
    });

    /// <summary>A brick furnace with a glowing mouth, 5 m wide, 4 m deep and 10 m tall.</summary>
    public static Prop Furnace => field ??= new("Furnace", m =>
    {
        m[Surface.Bricks].Box(new(0, 2.2f, 0), new(5, 4.4f, 4), Palette.Brick, 0.15f);
        m[Riveted].Drum(new(0, 4.6f, 0), 2, 2, Palette.Slate, topRadius: 0.9f).Drum(new(0, 6.6f, 0), 0.9f, 3.4f, Palette.Slate);
        m.Paint.Box(new(0, 4.45f, 0), new(5.4f, 0.4f, 4.4f), Palette.Iron).Hoop(new(0, 9.8f, 0), 1.05f, 0.4f, Palette.Ink, 10)
            .Extrude(new(0, 0, -2), [new(-1.55f, 0.2f), new(1.55f, 0.2f), .. MeshBuilder.Arc(new(0, 1.8f), 1.55f, 0, 180, 8)], 0.3f,
                Palette.Ink);
        m[WhiteHot]
            .Extrude(new(0, 0, -2.05f), [new(-1.25f, 0.5f), new(1.25f, 0.5f), .. MeshBuilder.Arc(new(0, 1.8f), 1.25f, 0, 180, 8)],
                0.3f, Palette.Orange);
        foreach (var x in Spaced(-0.8f, 0.8f, 0.55f))
            m.Paint.Slat(new(x, 1.7f, -2.25f), new(0.12f, 2.6f, 0.1f), Palette.Ink);
        m.Emit(Effects.Smoke.Scaled(2), new(0, 10, 0));
        m.SolidBox(new(0, 2.3f, 0), new(5, 4.6f, 4.4f));
    });

    /// <summary>A steel drum, 1.2 m tall.</summary>
    public static Prop OilDrum(Color color) => new("Oil drum", m =>
    {
        m.Paint.Cylinder(new(0, 0.6f, 0), 0.45f, 1.2f, color, sides: 10).Hoop(new(0, 0.6f, 0), 0.47f, 0.34f, Palette.Cream, 10);
        m.SolidPost(0.45f, 1.2f);
    });

    /// <summary>A riveted boiler along z, 5.5 m long, 3 m wide and 3.6 m tall under its funnel.</summary>
    public static Prop Boiler(Color? color = null) => new("Boiler", m =>
    {
        Vector3 axis = new(0, 2.05f, 0);
        Vector2[] shell = [new(0, -2.7f), new(0.9f, -2.6f), new(1.5f, -2.2f), new(1.5f, 2.2f), new(0.9f, 2.6f), new(0, 2.7f)];
        m[Riveted].Lathe(axis, shell, color ?? Palette.Copper, Tipped, 14);
        foreach (var side in Sides)
        {
            m.Paint.Slat(new(0, 0.55f, side * 1.5f), new(2.5f, 1.1f, 0.6f), Palette.Iron);
            using (m.Paint.At(axis with { Z = side * 1.5f }, Tipped))
                m.Paint.Hoop(default, 1.58f, 0.25f, Palette.Iron, 14);
        }
        m.Paint.Drum(new(0, 3.4f, 1), 0.35f, 1.8f, Palette.Iron, 8, topRadius: 0.48f)
            .Dome(new(0, 3.45f, -0.6f), new(0.55f, 0.7f, 0.55f), Palette.Brass, sides: 8);
        using (m.Paint.Glowing())
            m.Paint.Slat(new(0, 1.55f, -2.62f), new(0.9f, 0.4f, 0.2f), Palette.Ember);
        m.Include(Gauge, new(0, 2.45f, -2.72f));
        m.Emit(Effects.Steam, new(0, 5.2f, 1));
        m.SolidBox(new(0, 1.8f, 0), new(2.9f, 3.6f, 5.3f));
    });

    /// <summary>An upright tank with a domed top and a pipe down its front.</summary>
    public static Prop Tank(float radius = 2, float height = 6, Color? color = null) => new("Tank", m =>
    {
        var paint = color ?? Palette.Teal.Darker(0.1f);
        m[Riveted].Drum(default, radius, height, paint, 14);
        m.Paint.Dome(new(0, height, 0), new(radius, radius * 0.45f, radius), paint.Lighter(0.2f), sides: 14)
            .Hoop(new(0, 0.2f, 0), radius * 1.06f, 0.4f, Palette.Iron, 14)
            .Hoop(new(0, height, 0), radius * 1.05f, 0.3f, Palette.Iron, 14)
            .Tube([new(0, 0, -radius - 0.35f), new(0, height - 1.2f, -radius - 0.35f), new(0, height - 0.8f, -radius + 0.1f)], 0.2f,
                Palette.Copper, sides: 6);
        m.Include(Valve, new(0, 1.4f, -radius - 0.4f));
        m.SolidPost(radius, height);
    });

    /// <summary>A smoking brick chimney.</summary>
    public static Prop Chimney(float height = 18, float radius = 1.6f) => new("Chimney", m =>
    {
        var top = radius * 0.72f;
        m[Surface.Bricks].Drum(default, radius, height, Palette.Brick, 12, top);
        m.Paint.Drum(default, radius * 1.2f, radius, Palette.Iron, 12)
            .Drum(new(0, height - 0.3f, 0), top * 1.22f, radius * 0.5f, Palette.Ink, 12);
        foreach (var share in new[] { 0.72f, 0.86f })
            m.Paint.Hoop(new(0, height * share, 0), float.Lerp(radius, top, share) * 1.05f, height * 0.05f, Palette.Cream);
        m.Emit(Effects.Smoke.Scaled(radius * 2), new(0, height + radius * 0.5f, 0));
        m.SolidPost(radius, height);
    });

    /// <summary>A cog centred on its spot, turning about z in degrees a second.</summary>
    public static Prop Gear(float radius = 2, float speed = 20, Color? color = null) => new("Gear", m =>
    {
        m.Drift = new(Spin: new(0, 0, speed));
        var paint = color ?? Palette.Brass;
        using var sized = m.Paint.At(default, scale: new(radius));
        m.Paint.Lathe(default, [new(0.6f, -0.1f), new(0.86f, -0.1f), new(0.86f, 0.1f), new(0.6f, 0.1f), new(0.6f, -0.1f)], paint,
            Tipped, 12)
            .Cylinder(default, 0.22f, 0.34f, Palette.Iron, Tipped, bevel: 0, sides: 8);
        foreach (var angle in Around(12))
        {
            using var turned = m.Paint.At(default, new(0, 0, angle + 15));
            m.Paint.Extrude(default, [new(-0.13f, 0.8f), new(0.13f, 0.8f), new(0.07f, 1.05f), new(-0.07f, 1.05f)], 0.19f, paint);
            if (angle < 180 && angle % 60 == 0)
                m.Paint.Slat(default, new(1.3f, 0.14f, 0.12f), paint.Darker(0.15f));
        }
    });

    /// <summary>
    /// A ladle 3 m wide that hangs from a chain above its spot and tips to the front, pouring down as far as the drop.
    /// </summary>
    public static Prop Crucible(float drop = 0, float chain = 6) => new("Crucible", m =>
    {
        var tilt = new Vector3(drop > 0 ? -32 : 0, 0, 0);
        m[Riveted].Lathe(default, [new(0, -1.5f), new(1, -1.4f), new(1.45f, -0.6f), new(1.5f, 0.9f)], Palette.Slate, tilt, 12);
        using (m.Paint.At(default, tilt))
        {
            m.Paint.Torus(new(0, 0.9f, 0), 1.45f, 0.16f, Palette.Ink, sides: 12);
            using (m.Paint.Glowing())
                m.Paint.Disc(new(0, 0.92f, 0), 1.4f, Palette.Lamplight, Palette.Ember, sides: 12);
        }
        m.Paint.Tube([new(-1.4f, 0, 0), new(-1.85f, 0.2f, 0), new(-1.8f, 2.1f, 0), new(0, 2.9f, 0), new(1.8f, 2.1f, 0),
            new(1.85f, 0.2f, 0), new(1.4f, 0, 0)], 0.14f, Palette.Iron, sides: 5)
            .Links(new(0, 2.9f, 0), new(0, chain, 0));
        if (drop <= 0)
            return;
        m[WhiteHot with { Scroll = new(0, -3) }]
            .Tube([new(0, 0.3f, -1.3f), new(0, 0.05f, -1.95f), new(0, -0.9f, -2.3f), new(0, -drop, -2.4f)], 0.34f, Palette.Ember,
                0.26f, 6);
        m.Emit(Effects.Fuse.Scaled(2.5f), new(0, -drop, -2.4f));
    });

    /// <summary>A closed brick works with lit windows and a saw-tooth roof.</summary>
    public static Prop Works(Spot size, Color? color = null) => new("Works", m =>
    {
        m[LitWindows].Slat(new(0, size.Y / 2, 0), size, (color ?? Palette.Brick).Darker(0.25f));
        m.Paint.Slat(new(0, size.Y, 0), new(size.X + 0.5f, 0.5f, size.Z + 0.5f), Palette.Iron);
        var bays = Math.Max(2, (int)(size.X / 5));
        for (var i = 0; i < bays; i++)
            m.Paint.Wedge(new(((i + 0.5f) / bays - 0.5f) * size.X, size.Y + 1.45f, 0), new(size.Z, 2.4f, size.X / bays),
                Palette.Slate, new(0, 90, 0));
        m.SolidBox(new(0, size.Y / 2, 0), size);
    });
}
