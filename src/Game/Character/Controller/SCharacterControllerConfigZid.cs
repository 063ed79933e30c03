namespace SCharacter;

/// <summary>The tuning of the character controller. Speeds are in metres a second.</summary>
public sealed class SCharacterControllerConfigZid
{
    public bool CanClimb;

    /// <summary>No ledge is grabbed from the ground.</summary>
    public bool OnlyClimbWhileFalling;

    public bool CanClimbLadder;
    public float Gravity;

    /// <summary>The terminal velocity; negative.</summary>
    public float MinFallVelocity;

    /// <summary>How hard a character on a rim is pushed off it.</summary>
    public float EdgeFallFactor;

    /// <summary>How far from the capsule's axis its support may be before it slips.</summary>
    public float NoSlipDistance;

    /// <summary>The rate at which the environment force fades.</summary>
    public float EnvReduceSpeed;

    public float ClimbLadderUpSpeed;
    public ClimbConfig ClimbConfig = new();
    public CastConfig LadderCast = new();
    public CastConfig GroundCast = new();
}
