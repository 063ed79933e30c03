namespace Content;

/// <summary>
/// A finish for floors, walls and props. Equal surfaces share one material, which lets the renderer merge them.
/// Model the mesh in white, or use <see cref="Untinted"/> and colour the mesh.
/// </summary>
public sealed record Surface(Color Color, Pattern Pattern = Pattern.None, float Size = 1)
{
    public static Surface Plain { get; } = new(Color.White);
    public static Surface Planks { get; } = new(Palette.Wood, Pattern.Planks, 0.6f) { Gloss = 0.08f };
    public static Surface DarkPlanks { get; } = Planks.Tinted(Palette.DarkWood);
    public static Surface Plates { get; } = new(Palette.Steel, Pattern.Plates, 2) { Gloss = 0.4f };
    public static Surface Bricks { get; } = new(Palette.Brick, Pattern.Bricks, 0.45f) { Accent = Color.Hex(0xD9B9A2), Gloss = 0 };
    public static Surface Stone { get; } = new(Palette.Stone, Pattern.Bricks, 0.9f) { Accent = Color.Hex(0x9A9288), Gloss = 0 };
    public static Surface Cobbles { get; } = Stone with { Color = Palette.Steel, Accent = Palette.Slate };
    public static Surface Concrete { get; } = new(Color.Hex(0xC5C4C2), Pattern.Concrete, 3) { Gloss = 0 };
    public static Surface Corrugated { get; } = new(Palette.Blue, Pattern.Corrugated, 0.4f);
    public static Surface Grate { get; } = new(Palette.Steel, Pattern.Grate, 0.4f) { Accent = Color.Hex(0x353A50) };
    public static Surface Tiles { get; } = new(Palette.White, Pattern.Tiles, 1) { Accent = Color.Hex(0xBFDDF2), Gloss = 0.4f };
    public static Surface Grass { get; } = new(Palette.Grass, Pattern.Grass, 2) { Gloss = 0 };
    public static Surface Checker { get; } = new(Palette.White, Pattern.Checker, 1) { Accent = Palette.Ink };
    public static Surface Awning { get; } = new(Palette.Red, Pattern.Bands, 0.9f) { Accent = Palette.White, Gloss = 0 };

    /// <summary>Marks an edge or a machine to be wary of.</summary>
    public static Surface Stripes { get; } = new(Palette.Usable, Pattern.Stripes, 0.7f) { Accent = Palette.Ink };

    /// <summary>Marks what kills.</summary>
    public static Surface Deadly { get; } = Stripes with { Color = Palette.Danger, Accent = Color.Hex(0x8F1F1A), Emission = 0.35f };

    /// <summary>Points along +z, for belts and boost pads.</summary>
    public static Surface Chevrons { get; } = new(Palette.Iron, Pattern.Chevrons, 1.5f) { Accent = Palette.Motion, Emission = 0.25f };

    public static Surface Glass { get; } = new(Palette.Glass with { A = 0.45f }, Pattern.Panes, 2) { Gloss = 1 };

    public static Surface Water { get; } = new(Palette.Sea, Pattern.Water, 3.5f) { Accent = Color.Hex(0xA9EDF5), Gloss = 0.6f };
    public static Surface Molten { get; } = new(Palette.Danger, Pattern.Molten, 2.5f) { Accent = Color.Hex(0xFFD35A), Emission = 1 };
    public static Surface Clouds { get; } = new(Color.Hex(0x8DB8F0), Pattern.Clouds, 9) { Emission = 1 };

    public Color Accent { get; init; } = Color.White;

    public float Gloss { get; init; } = 0.25f;

    public float Emission { get; init; }

    /// <summary>In repeats a second.</summary>
    public Vector2 Scroll { get; init; }

    public float Flutter { get; init; }

    public float Haze { get; init; } = 1;

    /// <summary>The same pattern in white, for a mesh that brings its own colours.</summary>
    public Surface Untinted => Tinted(Color.White with { A = Color.A });

    /// <summary>The run's one material for this surface. It is see-through when the colour is.</summary>
    public Material Material
    {
        get
        {
            var made = Assets.Shared("Surfaces", static () => new Dictionary<Surface, Material> { [Plain] = Material.Plain });
            if (!made.TryGetValue(this, out var material))
                made[this] = material = MakeMaterial();
            return material;
        }
    }

    public Surface Tinted(Color color) => this with { Color = color };

    /// <summary>The see-through look of a wall that hides the player.</summary>
    public Surface Faded(float alpha) => this with { Color = Color with { A = alpha }, Accent = Accent with { A = alpha } };

    private Material MakeMaterial() => new()
    {
        Color = Color,
        Accent = Accent,
        Pattern = Pattern,
        PatternSize = Size,
        Gloss = Gloss,
        Emission = Emission,
        Scroll = Scroll,
        Flutter = Flutter,
        Haze = Haze,
        Blend = Color.A < 1 ? Blend.Alpha : Blend.Opaque,
    };
}
