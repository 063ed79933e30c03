using Game;

namespace SCharacter;

// The ground probe: landing, conveyors and slipping off rims.
public sealed partial class SimpleCharacterController
{
    /// <summary>Ground this near below the feet is followed instead of fallen onto.</summary>
    private const float StickDistance = 0.3f;

    private const float ProbeInset = 0.01f;

    private EnvForceGroundZid? standingForceGround;

    /// <summary>A touch-down, with its vertical velocity.</summary>
    public event Action<Hit, float>? OnEnterGround;

    public bool isGrounded { get; private set; } = true;

    public Collider? StandingGroundCollider { get; private set; }

    public Vector3 GroundCastOffset => Vector3.Up * (controller.Radius + ProbeInset);

    public float GroundCastRadius => controller.Radius - ProbeInset;

    public float GroundCastDistance => configs.GroundCast.Distance;

    private void CheckGround()
    {
        if (IsFlying)
        {
            (standingForceGround, StandingGroundCollider) = (null, null);
            (IsJumping, isGrounded, minFallVelocity) = (false, true, 0);
            return;
        }

        var probe = CastExtension.SphereCast(Transform, configs.GroundCast.Direction, GroundCastOffset, GroundCastRadius,
            GroundCastDistance, configs.GroundCast.Layer, ignoreTrigger: true);

        // The probe is thinner than the capsule and slips through a crack that holds it, where there would be no jumping out.
        var ground = probe.IsHit ? probe.Hit : controller.HeldBy;
        var grounded = ground is not null && Velocity.Y < 0;
        StandingGroundCollider = ground?.Collider;
        if (grounded)
        {
            StandOn(ground!.Value);
        }
        else
        {
            standingForceGround = null;
            minFallVelocity = MathF.Min(minFallVelocity, Velocity.Y);
        }
        isGrounded = grounded;
    }

    private void StandOn(Hit ground)
    {
        standingForceGround = ground.Collider.Get<EnvForceGroundZid>();
        IsJumping = false;
        minFallVelocity = Velocity.Y;
        UpdateEdgeFall(ground.Point);
        if (Transform.Position.Y - ground.Point.Y < StickDistance)
            SetFallVelocity(StickVelocity);

        if (isGrounded)
            return;
        StopMove();
        OnEnterGround?.Invoke(ground, minFallVelocity);
    }

    private void UpdateEdgeFall(Vector3 support)
    {
        var overhang = (Transform.Position - support).Flat;
        if ((overhang + controller.Center.Flat).Length() > configs.NoSlipDistance)
            envForce += overhang * Time.Delta * configs.EdgeFallFactor;
    }

    private void LeaveGround() => (isGrounded, IsJumping, minFallVelocity) = (false, false, 0);
}
