namespace Engine;

/// <summary>An arm or a leg of two bones whose end is drawn towards a goal in the world.</summary>
/// <param name="end">The hand or foot; its parent and grandparent are the two bones.</param>
public sealed class Limb(Transform end)
{
    public Transform End => end;

    public Vector3 Position { get; set; }

    public Quaternion Rotation { get; set; } = Quaternion.Identity;

    public float PositionWeight { get; set; }

    public float RotationWeight { get; set; }

    /// <param name="bendHint">Where the middle joint goes when the limb is too straight to tell.</param>
    internal void Solve(Vector3 bendHint)
    {
        if (PositionWeight > 0.001f && end.Parent is { Parent: { } upper } lower)
            Reach(upper, lower, end.Position.LerpTo(Position, PositionWeight), bendHint);
        if (RotationWeight > 0.001f)
            end.Rotation = end.Rotation.SlerpTo(Rotation, RotationWeight);
    }

    private void Reach(Transform upper, Transform lower, Vector3 goal, Vector3 bendHint)
    {
        var root = upper.Position;
        var (upperLength, lowerLength) = (Vector3.Distance(root, lower.Position), Vector3.Distance(lower.Position, end.Position));
        var direction = (goal - root).Normalized;
        var distance = MathF.Min(Vector3.Distance(root, goal), upperLength + lowerLength);
        if (direction == Vector3.Zero || distance <= 0)
            return;

        // The law of cosines places the middle joint along the line to the goal and off it.
        var along = (upperLength * upperLength - lowerLength * lowerLength + distance * distance) / (2 * distance);
        var aside = MathF.Sqrt(MathF.Max(0, upperLength * upperLength - along * along));
        var bend = (lower.Position - root + bendHint * 0.01f).OnPlane(direction).Normalized;
        upper.Rotation = Quaternion.FromTo(lower.Position - root, direction * along + bend * aside) * upper.Rotation;
        lower.Rotation = Quaternion.FromTo(end.Position - lower.Position, goal - lower.Position) * lower.Rotation;
    }
}
