namespace Game;

// Landing, and what the ground is told.
public sealed partial class PlayerZid
{
    /// <summary>A fall is watched for deadly ground from this vertical velocity on.</summary>
    private const float WarningVelocity = -5;

    private const float LongestFall = 500;

    private IGroundObjectZid? standingGround;

    /// <summary>Every frame of a fall towards deadly ground.</summary>
    public static event Action? OnHitTrapGround;

    /// <summary>A landing that the ground did not skip, with its vertical velocity.</summary>
    public event Action<float>? OnLanded;

    public bool IsGrounded => mover.isGrounded;

    public string LastStandingGroundName { get; set; } = "";

    /// <summary>Whether a shielded player could stay here, or on whatever lies straight below. A flier needs no ground.</summary>
    public bool HasGroundToReviveOn()
    {
        if (IsFlying)
            return true;

        var center = Transform.Position + mover.GroundCastOffset;
        return Physics.CastSphere(center, mover.GroundCastRadius, Vector3.Down, LongestFall, out var hit, Layers.GroundMask, Triggers.Ignore)
            && hit.Collider.Get<TrapGroundZid>() is not { canRevive: false }
            && hit.Collider.Get<TrapZid>() is not { canRevive: false };
    }

    private void UpdateFooting()
    {
        if (IsGrounded)
            jumpCountVar.Value = 0;
        else
            SetCrouch(false);
    }

    private void EnterGround(Hit hit, float velocity)
    {
        if (IsFlying)
            return;

        jumpCountVar.Value = 0;
        if (hit.Collider.Get<IGroundObjectZid>() is { } ground)
        {
            ground.OnPlayerLanded(this);
            if (ground.IsSkipPlayerLanded(this))
                return;
        }

        OnLanded?.Invoke(velocity);
        var isHard = velocity <= configs.HardLandingVelocity;
        if (isHard)
            Vibrator.SoftVibrate();
        PlayOneOf(isHard ? soundConfigs.hardLandingSounds : soundConfigs.landingSounds);
        if (isHard || velocity <= configs.NormalLandingVelocity)
            Animator?.Landing(isHard ? LandingType.Hard : LandingType.Normal);
    }

    private void TellStandingGround()
    {
        if (!mover.StandingGroundCollider.Exists())
            return;
        standingGround = mover.StandingGroundCollider.Get<IGroundObjectZid>();
        standingGround?.OnPlayerStanding(this);
    }

    private void CheckDeadGround()
    {
        if (mover.Velocity.Y > WarningVelocity)
            return;

        var below = CastExtension.SphereCast(Transform, mover.configs.GroundCast.Direction, mover.GroundCastOffset,
            mover.GroundCastRadius, configs.CastDeadGroundDistance, configs.DeadGroundLayer, ignoreTrigger: false);
        if (below.IsHit && below.Hit.Collider.SceneObject.Tag == Tags.DeadGround)
            OnHitTrapGround?.Invoke();
    }
}
