namespace Engine.Pathfinding;

/// <summary>One side of a line in the plan. The unit normal points inwards.</summary>
internal readonly record struct HalfPlane(Vector2 Origin, Vector2 Normal)
{
    public HalfPlane Opposite => new(Origin, -Normal);

    public static HalfPlane LeftOf(Vector2 from, Vector2 to) => new(from, (to - from).Normalized.TurnedLeft);

    /// <summary>How far inside a point lies; negative outside.</summary>
    public float Depth(Vector2 point) => Vector2.Dot(point - Origin, Normal);
}
