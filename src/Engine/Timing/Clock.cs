namespace Engine;

/// <summary>Game time, real time and the physics steps that fall due.</summary>
internal sealed class Clock
{
    /// <summary>Sixty frames of a sixtieth must make a second, whichever way they were rounded.</summary>
    public const double Tolerance = 1e-5;

    /// <summary>A stall longer than this counts as this much game time.</summary>
    private const float LongestFrame = 0.1f;

    public int Frame { get; private set; }

    public double GameTime { get; private set; }

    public double RealTime { get; private set; }

    public double PhysicsTime { get; private set; }

    public float Delta { get; private set; }

    public float RealDelta { get; private set; }

    public float Scale { get; set; } = 1;

    public bool InPhysicsStep { get; private set; }

    public float StepFraction => Maths.Clamp01((float)(GameTime - PhysicsTime) / Time.PhysicsStep);

    public void Advance(float realSeconds, bool frozen)
    {
        Frame++;
        RealDelta = realSeconds;
        RealTime += realSeconds;
        Delta = frozen ? 0 : MathF.Min(realSeconds, LongestFrame) * Scale;
        GameTime += Delta;
    }

    /// <summary>Enters the next physics step if one is due, and leaves the last.</summary>
    public bool NextPhysicsStep()
    {
        InPhysicsStep = PhysicsTime + Time.PhysicsStep <= GameTime + Tolerance;
        if (InPhysicsStep)
            PhysicsTime += Time.PhysicsStep;
        return InPhysicsStep;
    }
}
