namespace SCharacter;

/// <summary>
/// Turns a character's own velocity, the world's pushes and a conveyor's pull into one capsule move a frame.
/// Its owner sets the flags, then calls <see cref="UpdateMovement"/> and <see cref="Check"/>.
/// </summary>
public sealed partial class SimpleCharacterController : Component
{
    /// <summary>The downward speed that keeps a standing character on the floor.</summary>
    private const float StickVelocity = -1;

    internal bool drawGizmos;
    internal SCharacterControllerConfigZid configs = null!;
    internal Transform graphic = null!;
    internal Transform? root;
    internal float normalHeight;
    internal float crouchHeight;

    private CapsuleController controller = null!;
    private Vector3 charVelocity;
    private float minFallVelocity;

    public event Action? OnExitPosition;

    public CapsuleController Controller => controller;

    /// <summary>A velocity added by the world, which fades.</summary>
    public Vector3 envForce { get; private set; }

    public Vector3 envVelocity => standingForceGround.Exists() ? standingForceGround.Force(Transform.Position) : Vector3.Zero;

    public Vector3 Velocity => charVelocity + envForce + envVelocity;

    /// <summary>The length of the move input.</summary>
    public float moveMagnitude { get; set; }

    public bool isMoving { get; private set; }

    public bool IsJumping { get; private set; }

    public bool IsFlying { get; set; }

    /// <summary>Full hands: no ladders and no ledges.</summary>
    public bool DisableSpecialAction { get; set; }

    public bool CanStandUp => controller.HasHeadroom(normalHeight);

    protected override void OnCreate() => controller = Get<CapsuleController>()!;

    public void UpdateMovement()
    {
        envForce = envForce.LerpTo(Vector3.Zero, Time.Delta * configs.EnvReduceSpeed);
        Move();
    }

    public void Check()
    {
        if (!controller.Enabled)
            return;
        CheckLadder();
        CheckGround();
        CheckClimb();
        if (drawGizmos)
            DrawProbes();
    }

    /// <summary>Leaves the ground in this very frame. A jump on the way up adds to the speed.</summary>
    public void Jump(float force)
    {
        IsJumping = true;
        charVelocity.Y = MathF.Max(0, charVelocity.Y) + force;
        Move();
    }

    public void UpdateMoveVelocity(Vector3 velocity)
    {
        charVelocity = velocity with { Y = charVelocity.Y };
        isMoving = moveMagnitude > 0.01f;
    }

    public void SetFallVelocity(float velocity) => charVelocity.Y = velocity;

    public void ResetFallVelocity() => SetFallVelocity(0);

    public void RemoveGravity() => SetFallVelocity(0);

    public void StopMove() => charVelocity.X = charVelocity.Z = 0;

    public void AddEnvForce(Vector3 force) => envForce += force;

    public void SetEnvForce(Vector3 force) => envForce = force;

    /// <summary>Puts the character somewhere else, upright and at rest but for the environment force.</summary>
    public void SetPosition(Vector3 position, Quaternion rotation)
    {
        OnExitPosition?.Invoke();
        LetGo();
        charVelocity = Vector3.Zero;
        minFallVelocity = 0;

        controller.Enabled = false;
        (Transform.Position, Transform.Rotation) = (position, rotation);
        Transform.LocalAngles = new(0, Transform.LocalAngles.Y, 0);
        controller.Enabled = true;
    }

    public void Deactive()
    {
        LetGo();
        LeaveGround();
        controller.Enabled = false;
        SetFallVelocity(StickVelocity);
        OnExitPosition?.Invoke();
        StopMove();
    }

    public void Active() => controller.Enabled = true;

    public void SetCrouch(bool crouch)
    {
        controller.Height = crouch ? crouchHeight : normalHeight;
        controller.Center = Vector3.Up * controller.Height / 2;
    }

    public void SetRadius(float radius) => controller.Radius = radius;

    public void BackToRoot() => Transform.SetParent(root);

    private void DrawProbes()
    {
        var (ladder, ground) = (configs.LadderCast, configs.GroundCast);
        CastExtension.DrawRay(graphic, ladder.Direction, ladder.StartOffset, controller.Radius + ladder.Distance, ladder.GizmosColor);
        CastExtension.DrawSphere(Transform, GroundCastRadius, ground.Direction, GroundCastOffset, ground.Distance, ground.GizmosColor);
    }

    private void Move()
    {
        if (IsClimbing || !controller.Enabled)
            return;

        var isFalling = !IsFlying && !IsClimbingLadder;
        if (isFalling)
            charVelocity.Y = MathF.Max(charVelocity.Y - configs.Gravity * Time.Delta, configs.MinFallVelocity);
        controller.Move(Velocity * Time.Delta, keepToGround: isFalling && isGrounded && !IsJumping);
    }
}
