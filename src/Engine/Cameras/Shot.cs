namespace Engine;

/// <summary>Where a camera stands, where it looks and how much it sees.</summary>
internal readonly record struct Shot(Vector3 Position, Quaternion Rotation, float FieldOfView)
{
    // Pitch and yaw blend apart, so that the horizon stays level on the way.
    public Shot BlendTo(Shot other, float t)
    {
        var (from, to) = (Rotation.Angles, other.Rotation.Angles);
        return new(
            Position.LerpTo(other.Position, t),
            Quaternion.Euler(Maths.LerpAngle(from.X, to.X, t), Maths.LerpAngle(from.Y, to.Y, t), Maths.LerpAngle(from.Z, to.Z, t)),
            Maths.Lerp(FieldOfView, other.FieldOfView, t));
    }
}
