using static Content.Shapes;

namespace Content;

/// <summary>The masonry that the Breakwater and the Ferry's fort are built of.</summary>
internal static class SeaWall
{
    public static Surface Flags { get; } = Surface.Stone with { Color = Color.Hex(0xE8B48A), Accent = Color.Hex(0xB98460), Size = 0.8f };

    /// <summary>A heap of the four-legged concrete blocks that break the waves, about 5 m across.</summary>
    public static Prop Armour => field ??= new("Armour", m =>
    {
        for (var i = 0; i < 3; i++)
        {
            using var block = m.Paint.At(new(i * 1.7f - 1.7f, 0.3f + i % 2 * 0.5f, i % 2 * 0.6f), new(i * 40 + 15, i * 75, i * 25));
            var color = Palette.Silver.Darker(i * 0.07f);
            foreach (var leg in Around(3).Select(angle => Bearing(angle, 1.3f, -0.45f)).Append(Vector3.Up * 1.4f))
                m.Paint.Rod(default, leg, 0.5f, color, endRadius: 0.3f, sides: 5);
        }
        m.Attach(Props.Foam, scale: 2.6f);
    });

    /// <summary>A muzzle that looks out of a wall.</summary>
    public static Prop Cannon => field ??= new("Cannon", m => m.Paint
        .Slat(default, new(1.7f, 1.7f, 0.5f), Palette.Cream).Slat(default, new(1.3f, 1.3f, 0.56f), Palette.Ink)
        .Rod(default, new(0, 0.2f, -1.5f), 0.45f, Palette.Iron, endRadius: 0.34f, sides: 8)
        .Rod(new(0, 0.18f, -1.35f), new(0, 0.21f, -1.6f), 0.44f, Palette.Brass, sides: 8));

    /// <summary>A pyramid of shot, 1.1 m tall.</summary>
    public static Prop BombPile => field ??= new("Bomb pile", m =>
    {
        foreach (var at in Around(3).Select(angle => Bearing(angle, 0.4f, 0.34f)).Append(Vector3.Up * 0.88f))
            m.Paint.Sphere(at, 0.35f, Palette.Iron, 8);
        m.SolidPost(0.65f, 1.1f);
    });

    /// <summary>A parapet along x, 4.8 m long and 1.1 m tall.</summary>
    public static Prop Battlement => field ??= new("Battlement", m =>
    {
        m[Surface.Stone].Slat(new(0, 0.3f, 0), new(4.8f, 0.6f, 0.5f), Palette.Stone);
        foreach (var x in Spaced(-1.9f, 1.9f, 1.9f))
            m.Paint.Box(new(x, 0.85f, 0), new(1.06f, 0.5f, 0.56f), Palette.Cream);
        m.SolidBox(new(0, 0.55f, 0), new(4.8f, 1.1f, 0.5f));
    });

    /// <summary>A timber hoist, whose ropes hold a board that is 2 m before it at the height.</summary>
    public static Prop Davit(float height) => new("Davit", m =>
    {
        var top = height + 3.6f;
        m.Paint.Drum(default, 0.22f, top + 0.4f, Palette.DarkWood, 6).Beam(new(-1.8f, top, 0), new(1.8f, top, 0), 0.26f, Palette.DarkWood);
        foreach (var side in Sides)
        {
            m.Paint.Beam(new(0, top - 1.3f, 0), new(side * 1.2f, top, 0), 0.16f, Palette.Brown)
                .Tube([new(side * 1.55f, top, 0), new(side * 1.55f, height - 0.2f, -0.6f), new(side * 1.55f, height - 0.2f, -3.7f)],
                    0.05f, Palette.Rope, sides: 4);
        }
        m.Include(Props.Gull, new(1, top + 0.13f, 0), 40, 1.3f);
    });

    /// <summary>A pier of masonry from the sea bed up, with weed at the waterline.</summary>
    public static void Mole(this Room room, Spot top, (float X, float Z) size, Surface? surface = null)
    {
        room.Platform(top, size, surface ?? Flags, footing: Footing.Solid);
        var weed = new MeshBuilder().Box(default, new(size.X + 0.3f, 1.3f, size.Z + 0.3f), Color.Hex(0x5E8A66), bevel: 0.15f);
        room.Place("Weed", top with { Y = room.FloorLevel }).Show(weed.Build(), castsShadow: false);
    }

    /// <summary>A round tower in the sea with a paved top and low battlements that can be stepped over.</summary>
    public static void Turret(this Room room, Spot top, float radius, Color band)
    {
        var depth = top.Y - room.FloorLevel;
        room.RoundPlatform(top, radius, Flags, Footing.None);
        room.Put(new Prop("Turret", m =>
        {
            m[Surface.Stone].Drum(new(0, -depth, 0), radius, depth - 0.5f, Palette.Stone, 16, topRadius: radius - 0.3f);
            m.Paint.Hoop(new(0, -1.1f, 0), radius - 0.1f, 0.7f, band, 16).Hoop(new(0, -depth, 0), radius + 0.15f, 1.3f, Color.Hex(0x5E8A66), 16);
            foreach (var angle in Around((int)(radius * 4)))
                m.Paint.Slat(Bearing(angle, radius - 0.2f, 0.12f), new(0.8f, 0.3f, 0.4f), Palette.Stone, new(0, angle, 0));
            m.SolidPost(radius - 0.2f, depth - 0.5f, Vector3.Down * depth);
            m.Attach(Props.Foam, Vector3.Down * depth, scale: radius + 0.4f);
        }), top);
    }
}
