using Game;

namespace Harness;

/// <summary>Turns "go there" into keys, and looks at the ground ahead as a player does.</summary>
internal sealed class Legs(Hands hands)
{
    private const float LookPixelsPerDegree = 12;

    public static PlayerZid Player => GameplayManagerZid.Ins.Player;

    public static Vector3 Feet => Player.Transform.Position;

    public static bool IsStanding => Player.IsGrounded && !Player.Mover.IsClimbing;

    /// <summary>How far one frame of running goes.</summary>
    private static float Stride => Player.targetMoveSpeed * Time.Delta;

    public static float FlatDistanceTo(Vector3 point) => (point - Feet).Flat.Length();

    public static bool HasSafeGround(Vector3 point, float depth) =>
        Physics.CastSphere(point + Vector3.Up * 0.8f, 0.12f, Vector3.Down, 0.7f + depth, out var hit, Layers.GroundMask, Triggers.Ignore)
        && hit.Collider.SceneObject.Layer != Layers.DeadGround;

    public static bool IsAtEdge(Vector3 target, float drop = 0.5f) =>
        FlatDistanceTo(target) > 0.6f && !HasSafeGround(Feet + (target - Feet).Flat.Normalized * (0.3f + Stride), drop);

    public static bool IsBlocked(Vector3 target, float within) =>
        Physics.CastRay(new Ray(Feet + Vector3.Up * 0.55f, (target - Feet).Flat), MathF.Min(within, FlatDistanceTo(target)), out var hit,
            Layers.GroundMask, Triggers.Ignore) && hit.Normal.Y < 0.5f;

    /// <summary>Heads for a point and stops over it, in the air as on the ground.</summary>
    public void Towards(Vector3 target)
    {
        var way = (target - Feet).Flat;
        var yaw = Camera.Main!.Transform.Forward.Yaw;
        var seen = Quaternion.Euler(0, -yaw, 0) * (way / MathF.Max(Stride * 2, 0.05f)).ClampLength(1);
        hands.Steer(new(seen.X, Player.isInZone2D ? 0 : seen.Z));

        var turn = Maths.DeltaAngle(Player.Rotator.Angle.Y, way.Yaw);
        if (way.Length() > 2 && MathF.Abs(turn) > 8 && !Player.isInZone2D)
            hands.Look(Math.Clamp(turn, -45, 45) * LookPixelsPerDegree * Time.Delta);
    }
}
