namespace Game;

/// <summary>The player's tuning. Velocities are in metres a second, negative downwards.</summary>
public sealed class PlayerConfigZid
{
    public float HardLandingVelocity;
    public float NormalLandingVelocity;
    public float JumpForce;
    public float HighJumpForce;
    public float FlyVelocityLerpSpeed;
    public float BaseFlyVelocity;

    /// <summary>The level speed on a ladder; the upward speed is the controller's.</summary>
    public float ClimbLadderSpeed = 5;

    public float VehicleBoostSpeed = 5;
    public float BaseMoveSpeed = 5;
    public float ActionMoveSpeed = 5;
    public float BoostSpeedValue = 10;
    public float CrouchSpeedPercent;
    public float SpeedUpAnimatorSpeed;
    public int MaxHealth;
    public float TakeDamageForce;
    public bool CanGlide;

    /// <summary>The vertical velocity of a glide.</summary>
    public float GlidingGravity = 10;

    public float MaxTimeGlide = 10;
    public float TimeWaitDance;

    /// <summary>How far below a falling player deadly ground is noticed.</summary>
    public float CastDeadGroundDistance;

    public int DeadGroundLayer;
}
