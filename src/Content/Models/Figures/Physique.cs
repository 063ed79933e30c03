namespace Content;

/// <summary>
/// Where a figure's joints are, in metres from between its feet. The usual figure is 1.75 tall, and two fifths head.
/// </summary>
internal sealed record Physique
{
    public const float HipHeight = 0.54f;
    public const float ThighLength = 0.22f;
    public const float ShinLength = 0.3f;
    public const float UpperArmLength = 0.19f;
    public const float ForearmLength = 0.2f;

    public float Scale { get; init; } = 1;

    public float Neck { get; init; } = 1.03f;

    /// <summary>The radii of the head.</summary>
    public Vector3 Skull { get; init; } = new(0.4f, 0.36f, 0.37f);

    /// <summary>The face is painted on a plane at the front of the skull, and not on its curve.</summary>
    public bool HasFlatFace { get; init; }

    /// <summary>How far out and up the right shoulder is.</summary>
    public Vector2 Shoulder { get; init; } = new(0.25f, 0.93f);

    public float ArmScale { get; init; } = 1;

    /// <summary>The width of the trunk and the stance, against the usual.</summary>
    public float Girth { get; init; } = 1;

    /// <summary>From the middle of the head.</summary>
    public float EyeHeight { get; init; }

    /// <summary>From the middle of the head.</summary>
    public Vector3 CrestRoot { get; init; } = new(0, 0.33f, 0);

    /// <summary>Where on the crest a fuse burns, from the middle of the head.</summary>
    public Vector3? FuseTip { get; init; }

    public Vector3 TailRoot { get; init; } = new(0, 0.58f, -0.2f);

    public Vector3 HeadCentre => new(0, Neck + Skull.Y - 0.03f, 0);

    /// <summary>How far behind the spine the back is.</summary>
    public float Back => 0.23f * Girth;
}
