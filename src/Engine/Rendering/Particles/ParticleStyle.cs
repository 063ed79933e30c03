namespace Engine;

/// <summary>
/// One kind of particle within an effect: how many are thrown, how they fly and how they look. Pairs are random ranges.
/// </summary>
public sealed record ParticleStyle
{
    /// <summary>How many are thrown at once when the effect is played.</summary>
    public int Burst { get; init; }

    /// <summary>How many are thrown each second until the effect is stopped.</summary>
    public float Rate { get; init; }

    public (float Min, float Max) Life { get; init; } = (0.5f, 0.8f);

    public (float Min, float Max) Speed { get; init; }

    /// <summary>The middle of the spray, in the emitter's space.</summary>
    public Vector3 Direction { get; init; } = Vector3.Up;

    /// <summary>The angles from the direction between which they leave: (0, 180) is all round, (90, 90) a flat ring.</summary>
    public (float Min, float Max) Spread { get; init; } = (0, 180);

    /// <summary>The size of the box in which they start.</summary>
    public Vector3 Area { get; init; }

    /// <summary>Downward; negative makes them rise.</summary>
    public float Gravity { get; init; }

    public float Drag { get; init; }

    public ParticleShape Shape { get; init; }

    /// <summary>The width in metres.</summary>
    public (float Min, float Max) Size { get; init; } = (0.2f, 0.3f);

    /// <summary>The width at the end of its life, as a share of that at the start.</summary>
    public float Growth { get; init; }

    /// <summary>At most, in degrees a second either way.</summary>
    public float Spin { get; init; }

    /// <summary>Draws it out along its path by the distance that it covers in this many seconds.</summary>
    public float Stretch { get; init; }

    /// <summary>Each takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>The colour that they turn as they age.</summary>
    public Color? EndColor { get; init; }

    /// <summary>0 covers what lies behind, 1 only adds light to it.</summary>
    public float Glow { get; init; }

    /// <summary>Whether they lie level, as a ripple does, and do not face the camera.</summary>
    public bool LiesFlat { get; init; }
}

public enum ParticleShape { Puff, Soft, Sparkle, Star, Square, Ring, Heart, Plus }
