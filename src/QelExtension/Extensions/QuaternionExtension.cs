namespace QelExtension;

/// <summary>Rotation arithmetic.</summary>
public static class QuaternionExtension
{
    /// <summary>Normalised linear interpolation, with <paramref name="t"/> clamped to 0..1.</summary>
    public static Quaternion Lerp(this Quaternion quaternion, Quaternion target, float t) => Quaternion.Lerp(quaternion, target, Maths.Clamp01(t));
}
