namespace Engine;

/// <summary>Time in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    public const float PhysicsStep = 0.02f;

    public static float Now => (float)Clock.GameTime;

    /// <summary>The game time that this frame covers, or this physics step.</summary>
    public static float Delta => Clock.InPhysicsStep ? PhysicsStep : Clock.Delta;

    /// <summary>The game time of the latest physics step.</summary>
    public static float PhysicsNow => (float)Clock.PhysicsTime;

    public static float RealNow => (float)Clock.RealTime;

    public static float RealDelta => Clock.RealDelta;

    public static int Frame => Clock.Frame;

    /// <summary>How fast game time runs from the next frame on; 0 pauses the game.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = MathF.Max(0, value);
    }

    /// <summary>The player's date and time of day.</summary>
    public static DateTime LocalDate => Runtime.Current.Host.LocalDate;

    private static Clock Clock => Runtime.Current.Clock;
}
