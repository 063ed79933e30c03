namespace Content;

// How the player handles. Rooms are built to the jumps that these numbers give.
public static partial class PlayerRig
{
    public const float Radius = 0.4f;
    public const float Height = 1.8f;
    public const float CrouchHeight = 1;

    /// <summary>Degrees that the camera looks down when a room starts.</summary>
    public const float CameraPitch = 20;

    public static PlayerConfigData Configs() => new() { PlayerConfigs = Moves(), ControllerConfigs = Footing() };

    private static PlayerConfigZid Moves() => new()
    {
        BaseMoveSpeed = 7,
        BoostSpeedValue = 4,
        VehicleBoostSpeed = 2,
        CrouchSpeedPercent = 0.55f,
        ClimbLadderSpeed = 2.5f,
        SpeedUpAnimatorSpeed = 1.4f,
        JumpForce = 11,
        NormalLandingVelocity = -6,
        HardLandingVelocity = -18,
        CanGlide = true,
        GlidingGravity = -2.5f,
        MaxTimeGlide = 3,
        BaseFlyVelocity = 6,
        FlyVelocityLerpSpeed = 6,
        MaxHealth = 3,
        CastDeadGroundDistance = 6,
        DeadGroundLayer = Layers.GroundMask,
    };

    private static SCharacterControllerConfigZid Footing() => new()
    {
        Gravity = 28,
        MinFallVelocity = -30,
        EnvReduceSpeed = 4,
        NoSlipDistance = 0.3f,
        EdgeFallFactor = 30,
        GroundCast = new() { Layer = Layers.GroundMask, Direction = Vector3.Down, Distance = 0.2f },

        CanClimbLadder = true,
        ClimbLadderUpSpeed = 4.5f,
        LadderCast = new() { Layer = 1 << Layers.Ladder, StartOffset = new(0, 0.35f, 0), Direction = Vector3.Forward, Distance = 0.25f },

        // The hands find a ledge between 1 and 1.7 m above the feet: a jump that clears it is left alone.
        CanClimb = true,
        OnlyClimbWhileFalling = true,
        ClimbConfig = new()
        {
            Layer = Layers.LedgeMask,
            RaycastHeight = 1.8f,
            RaycastDistance = 0.7f,
            RaycastRadius = 0.1f,
            RaycastZ = 0.25f,
            HandDistance = 0.15f,
            BeginOffset = new(0, 1, 0.8f),
            TargetOffset = 0.2f,
            TimeDo = 0.3f,
        },
    };
}
