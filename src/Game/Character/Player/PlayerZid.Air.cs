namespace Game;

// Jumping, gliding and flying.
public sealed partial class PlayerZid
{
    private readonly EventVariableZid<int> jumpCountVar = new();
    private float timeGlide;
    private float flyVelocity;
    private float targetFlyVelocity;
    private bool isPressingJump;

    public static event Action? OnJump;

    /// <summary>The jumps made since the last footing, at every write.</summary>
    public static event Action<int>? OnUpdateJumpCount;

    public static event Action<int>? OnUpdateMaxJumpCount { add { } remove { } }

    /// <summary>The seconds glided and the seconds allowed, every frame.</summary>
    public static event Action<float, float>? OnUpdateTimePressJump;

    public bool DoubleJumpOn { get; set; }

    public float JumpForce => configs.JumpForce;

    public int maxJumpCount => DoubleJumpOn ? 2 : 1;

    /// <summary>The share of the glide that is left.</summary>
    public float GlidingFill => MathF.Max(configs.MaxTimeGlide - timeGlide, 0) / configs.MaxTimeGlide;

    public bool IsGliding => isPressingJump && !IsGrounded && mover.IsJumping && timeGlide < configs.MaxTimeGlide && mover.Velocity.Y < 0;

    public bool IsFlying => graphic.CurrentVehicle is { IsFly: true };

    public void Jump()
    {
        if (!IsSliding)
            SpringJump(JumpForce);
    }

    /// <summary>Jumps if a jump is left; one who walks off an edge still has them all.</summary>
    public bool SpringJump(float force)
    {
        if (IsFlying || mover.IsClimbingLadder || jumpCountVar.Value >= maxJumpCount || !mover.Controller.Enabled)
            return false;

        timeGlide = 0;
        PlayOneOf(soundConfigs.jumpSounds);
        jumpCountVar.Value++;
        OnJump?.Invoke();
        mover.Jump(force);
        if (!isSpinning)
            Animator?.Jump();
        return true;
    }

    private void UpdateGlide()
    {
        var hasTimeLeft = timeGlide <= configs.MaxTimeGlide;
        isPressingJump = configs.CanGlide && InputManagerZid.Ins.IsPressing(InputKeyBind.Jump);
        if (isPressingJump && mover.Velocity.Y < 0)
            timeGlide += Time.Delta;

        // The move that follows adds a frame of gravity; without allowing for it a slow machine would glide less far.
        var limit = configs.GlidingGravity + mover.configs.Gravity * Time.Delta;
        if (isPressingJump && hasTimeLeft && !IsGrounded && mover.Velocity.Y < limit)
            mover.SetFallVelocity(limit);
        OnUpdateTimePressJump?.Invoke(timeGlide, configs.MaxTimeGlide);
    }

    private void UpdateFlight()
    {
        flyVelocity = Maths.Lerp(flyVelocity, targetFlyVelocity, configs.FlyVelocityLerpSpeed * Time.Delta);
        targetFlyVelocity = 0;
        if (!IsFlying)
            return;

        if (InputManagerZid.Ins.IsPressing(InputKeyBind.Up))
            targetFlyVelocity = configs.BaseFlyVelocity;
        else if (InputManagerZid.Ins.IsPressing(InputKeyBind.Down))
            targetFlyVelocity = -configs.BaseFlyVelocity;
        mover.SetFallVelocity(flyVelocity);
    }
}
