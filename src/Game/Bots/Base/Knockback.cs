namespace Game;

/// <summary>Sends an enemy flying from a blow, but never through a wall.</summary>
public static class Knockback
{
    private const float Distance = 10;
    private const float Speed = 25;
    private const float WallGap = 0.01f;

    public static Vector3 Landing(NavAgent agent, Transform attacker, int layerMask)
    {
        var position = agent.Transform.Position;
        var push = (position - attacker.Position).Flat.Normalized * Distance + Vector3.Up;
        return GetSafePushPosition(position, push, agent.Radius, agent.Height, layerMask);
    }

    public static Tween Fly(Transform body, Vector3 landing) => body.TweenPosition(landing, Speed).SpeedBased();

    /// <summary>How far an upright capsule gets along a push.</summary>
    public static Vector3 GetSafePushPosition(Vector3 position, Vector3 pushVector, float radius, float height, int layerMask)
    {
        // Triggers share the walls' layer, and an enemy stands inside its own.
        var (lower, upper) = (position + Vector3.Up * radius, position + Vector3.Up * (height - radius));
        if (!Physics.CastCapsule(lower, upper, radius, pushVector.Normalized, pushVector.Length(), out var hit, layerMask, Triggers.Ignore))
            return position + pushVector;

        var distance = hit.Distance - WallGap;
        Log.Info($"Safe distance {hit.Collider.SceneObject.Name}: {distance}");
        return position + pushVector.Normalized * MathF.Max(distance, 0);
    }
}
