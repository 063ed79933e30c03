namespace Game;

/// <summary>How bombs are aimed, and what one does on arrival.</summary>
public static class BombAim
{
    /// <summary>Where the player will be: some way ahead of one who is running.</summary>
    public static Vector3 Ahead(PlayerZid player, float minDistance, float maxDistance) => player.Mover.isMoving
        ? player.Transform.Position + player.Mover.Velocity.Flat.Normalized * Dice.Range(minDistance, maxDistance)
        : player.Transform.Position;

    public static float FlightTime(Vector3 from, PlayerZid player, float speed, float minTime) =>
        MathF.Max(Vector3.Distance(from, player.Transform.Position) / speed, minTime);

    /// <summary>The ground under a point; the point itself when there is none near.</summary>
    public static Vector3 Grounded(Vector3 point, int groundLayer) =>
        Physics.CastRay(new Ray(point + Vector3.Up * 0.5f, Vector3.Down), 10, out var hit, groundLayer, Triggers.Ignore) ? hit.Point : point;

    /// <summary>A living player within range loses a hit point unless shielded, and is shoved in any case.</summary>
    public static void CatchBlast(this PlayerZid player, Transform blast, float range, string id, float force)
    {
        if (!player.IsAlive || !blast.IsInRange(player.Transform.Position, range))
            return;
        player.TakeDamage(blast, id);
        player.Push(blast, force);
    }
}
