namespace SCharacter;

/// <summary>How ledges are found, by two probes that drop in front of the character, and how they are climbed.</summary>
public sealed class ClimbConfig
{
    public int Layer;
    public float RaycastHeight = 2;

    /// <summary>How far ahead of the capsule the probes drop.</summary>
    public float RaycastZ = 0.3f;

    public float RaycastDistance;
    public float RaycastRadius;

    /// <summary>From the middle to each hand.</summary>
    public float HandDistance;

    /// <summary>Where the pull-up starts: y below its end and z short of it.</summary>
    public Vector3 BeginOffset;

    /// <summary>How far past the hands the pull-up ends.</summary>
    public float TargetOffset;

    public float TimeDo;

    /// <summary>The steepest ledge, in degrees.</summary>
    public float AngleThreshold = 40;
}
