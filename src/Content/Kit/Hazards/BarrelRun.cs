namespace Content;

/// <summary>Keeps the barrels of a ramp in their lanes and at one pace, and tells what one who watches them knows.</summary>
public sealed class BarrelRun(Room room, float speed, float radius) : Component
{
    private const float Reach = 1.1f;

    /// <summary>Whether a player who runs up the ramp must jump now to clear a barrel.</summary>
    public bool IsUponPlayer
    {
        get
        {
            var player = GameplayManagerZid.Ins.Player;
            return SecondsUntilMeeting(player.Transform.Position, player.Mover.Velocity) < 0.22f;
        }
    }

    /// <summary>Seconds until a barrel rolls over a spot; infinite when none is on its way there.</summary>
    public float SecondsUntil(Spot spot) => SecondsUntilMeeting(room.ToWorld(spot), Vector3.Zero);

    // Left alone, waves bunch up and stray, until there is no room to land between them.
    protected override void OnPhysicsStep()
    {
        foreach (var child in Transform.Children)
        {
            if (child.SceneObject.Get<RigidBody>() is { } body)
                (body.Velocity, body.Spin) = (Transform.Forward * speed + Vector3.Up * body.Velocity.Y, Transform.Right * speed / radius);
        }
    }

    private float SecondsUntilMeeting(Vector3 position, Vector3 velocity)
    {
        var (soonest, target) = (float.PositiveInfinity, Transform.ToLocal(position));
        foreach (var child in Transform.Children)
        {
            var gap = target - child.LocalPosition;
            if (child.SceneObject.Get<PhysicTrap>() is not { } barrel || MathF.Abs(gap.X) > 1.4f || gap.Z < -Reach)
                continue;

            var closing = MathF.Max(1, Vector3.Dot(barrel.body.Velocity - velocity, Transform.Forward));
            soonest = MathF.Min(soonest, MathF.Max(0, gap.Z - Reach) / closing);
        }
        return soonest;
    }
}
