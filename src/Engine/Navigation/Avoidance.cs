using Engine.Pathfinding;

namespace Engine;

/// <summary>Keeps agents apart. It only ever pushes a walker sideways, so no crowd can stop one for good.</summary>
internal static class Avoidance
{
    private const float LookAheadSeconds = 0.6f;
    private const float ShoveSpeed = 3;

    /// <summary>The velocity with which an agent makes way for the others.</summary>
    public static Vector2 Push(NavAgent agent, List<NavAgent> agents)
    {
        var push = Vector2.Zero;
        foreach (var other in agents)
        {
            var offset = agent.Transform.Position - other.Transform.Position;
            if (other != agent && other.IsOnGround && MathF.Abs(offset.Y) < agent.Height && MakesWay(agent, other))
                push += PushFrom(agent, other, offset.XZ);
        }

        if (agent.Velocity == Vector3.Zero)
            return push.ClampLength(ShoveSpeed);
        var left = agent.Velocity.XZ.Normalized.TurnedLeft;
        var most = MathF.Min(ShoveSpeed, agent.Velocity.Length() / 2);
        return left * Math.Clamp(Vector2.Dot(push, left), -most, most);
    }

    // Whoever stands is gone round, whatever its priority.
    private static bool MakesWay(NavAgent agent, NavAgent other) =>
        agent.AvoidancePriority >= other.AvoidancePriority || (other.Velocity == Vector3.Zero && agent.Velocity != Vector3.Zero);

    private static Vector2 PushFrom(NavAgent agent, NavAgent other, Vector2 offset)
    {
        var closing = (agent.Velocity - other.Velocity).XZ;
        var lookAhead = agent.Velocity == Vector3.Zero ? 0 : LookAheadSeconds;
        var nearest = Vector2.Zero.ClampToSegment(offset, offset + closing * lookAhead);
        var overlap = 1 - nearest.Length() / (agent.Radius + other.Radius);
        if (overlap < 0.01f)
            return Vector2.Zero;

        // Dead ahead, both keep to their right; on the very same spot, their numbers part them.
        var away = nearest.Length() > 0.01f ? nearest.Normalized
            : closing != Vector2.Zero ? -closing.Normalized.TurnedLeft
            : Vector2.Normalize(Vector2.One) * Math.Sign(agent.InstanceId - other.InstanceId);
        return away * ShoveSpeed * MathF.Min(1, 4 * overlap);
    }
}
