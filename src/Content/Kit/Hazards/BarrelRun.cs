namespace Content;

/// <summary>The barrels on a ramp, as one who watches them knows them.</summary>
public sealed class BarrelRun(Room room) : Component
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
