namespace Engine;

/// <summary>The sky, the sun and the air of a scene. The defaults make a fine day.</summary>
public sealed record Atmosphere
{
    public static Atmosphere Default { get; } = new();

    public Color Zenith { get; init; } = Color.Hex(0x2F86E8);

    /// <summary>The sky at the horizon, and the fog that far things fade into.</summary>
    public Color Horizon { get; init; } = Color.Hex(0xCDEBFA);

    public Color CloudColor { get; init; } = Color.White;

    /// <summary>From 0, a clear sky, to 1.</summary>
    public float CloudCover { get; init; } = 0.5f;

    /// <summary>The unit direction towards the sun.</summary>
    public Vector3 ToSun { get; init => field = value.Normalized; } = new Vector3(-0.45f, 0.8f, -0.4f).Normalized;

    public Color Sunlight { get; init; } = Color.Hex(0xDED6AC);

    /// <summary>The light on what faces up in the shade.</summary>
    public Color SkyLight { get; init; } = Color.Hex(0x9FA9D0);

    /// <summary>The light on what faces down.</summary>
    public Color GroundLight { get; init; } = Color.Hex(0xA69C98);

    public float FogStart { get; init; } = 35;

    public float FogEnd { get; init; } = 380;
}
