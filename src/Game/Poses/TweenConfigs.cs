namespace Game;

/// <summary>How a pose is reached.</summary>
public sealed class TweenConfigs
{
    public Ease Ease { get; init; } = Ease.Linear;

    public float TimeDelay { get; init; }

    /// <summary>Seconds, or a speed when <see cref="SpeedBase"/> is set.</summary>
    public float TimeDo { get; init; } = 0.5f;

    public bool SpeedBase { get; init; }

    public bool DisableDoPosition { get; init; }

    public bool DisableDoRotate { get; init; }

    public bool DisableDoScale { get; init; }

    public bool DoJump { get; init; }

    public float JumpForce { get; init; }
}
