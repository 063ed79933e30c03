namespace Engine;

/// <summary>How a clip moves one joint away from its rest pose. The default leaves it at rest.</summary>
public struct JointPose
{
    public Vector3 Offset;

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 Angles;

    /// <summary>Growth along each axis: 0 keeps the size and -1 flattens the joint.</summary>
    public Vector3 Stretch;

    internal void BlendTo(in JointPose other, float weight)
    {
        Offset = Vector3.Lerp(Offset, other.Offset, weight);
        Angles = Vector3.Lerp(Angles, other.Angles, weight);
        Stretch = Vector3.Lerp(Stretch, other.Stretch, weight);
    }
}
