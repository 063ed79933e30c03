namespace HoskBot;

/// <summary>A place where a racer may fall, or run into something deadly.</summary>
public sealed class BotSuicidePoint : Component
{
    public SuicideType SuicideType { get; init; }

    /// <summary>How far a crashing racer runs on before it dies.</summary>
    public float CrashDistance { get; init; } = 0.5f;
}

public enum SuicideType { Fall, Crash }
