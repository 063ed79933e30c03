namespace Engine.Pathfinding;

/// <summary>A place beside the tip where two walls jut into the ground.</summary>
internal sealed class Corner(NavPoint point, Vector2 tip, Vector2 firstNormal, Vector2 secondNormal) : Waypoint(point)
{
    public const float StandOff = 0.03f;

    /// <summary>The corners that a taut path can go straight on to. Worked out when a search first comes by.</summary>
    public List<Corner> InSight => field ??= LookAround();

    /// <summary>Whether a line from a point brushes past the tip; one that runs into it is no part of a shortest path.</summary>
    public bool IsTangentFrom(Vector3 position)
    {
        var offset = position.XZ - tip;
        var (first, second) = (Vector2.Dot(offset, firstNormal), Vector2.Dot(offset, secondNormal));
        return MathF.Min(first, second) < 3 * StandOff && MathF.Max(first, second) > -3 * StandOff;
    }

    private List<Corner> LookAround()
    {
        List<Corner> inSight = [];
        foreach (var other in Point.Island.Corners)
        {
            if (other != this && IsTangentFrom(other.Position) && other.IsTangentFrom(Position) && Point.Sees(other.Point))
                inSight.Add(other);
        }
        return inSight;
    }
}
