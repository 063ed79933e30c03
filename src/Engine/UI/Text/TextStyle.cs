namespace Engine;

/// <summary>How a text is set. Outline and shadow are shares of the size, so they scale with it.</summary>
public sealed record TextStyle(float Size)
{
    public FontWeight Weight { get; init; }

    public Vector2 Alignment { get; init; } = Anchor.Center;

    /// <summary>Breaks lines between words. Wrapped or not, a text that would overflow its room is set smaller.</summary>
    public bool Wraps { get; init; }

    /// <summary>Up to about 0.16.</summary>
    public float Outline { get; init; }

    public Color OutlineColor { get; init; } = Color.Hex(0x1B2146);

    /// <summary>How far a copy in the outline's colour lies below the text.</summary>
    public float Shadow { get; init; }

    /// <summary>Extra room between letters.</summary>
    public float Tracking { get; init; }
}

public enum FontWeight { Heavy, Text }
