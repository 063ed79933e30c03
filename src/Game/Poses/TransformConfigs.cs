/*
 * Holds position, angles and scale relative to the parent, and carries all three together to or
 * from a transform.
 */
namespace Game;

/// <summary>A local pose.</summary>
public sealed class TransformConfigs
{
    public Vector3 Position { get; set; }

    public Vector3 Angle { get; set; }

    public Vector3 Scale { get; set; } = Vector3.One;

    public void PasteValueTo(Transform target) =>
        (target.LocalPosition, target.LocalAngles, target.LocalScale) = (Position, Angle, Scale);

    public void CopyValueFrom(Transform source) =>
        (Position, Angle, Scale) = (source.LocalPosition, source.LocalAngles, source.LocalScale);
}
