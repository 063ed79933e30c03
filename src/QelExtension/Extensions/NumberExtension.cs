namespace QelExtension;

/// <summary>Ranges, sizes and angles.</summary>
public static class NumberExtension
{
    public static bool InRange(this float value, float min, float max) => min <= value && value <= max;

    public static int GetMbSize(this long byteSize) => (int)MathF.Ceiling(byteSize / (float)(1 << 20));

    /// <summary>On which side the other angle lies along the shorter arc: 1, -1, or 0 when they agree.</summary>
    public static float CompareAngle(this float sourceAngle, float otherAngle) => MathF.Sign((otherAngle - sourceAngle) switch
    {
        < -180 and var turn => turn + 360,
        > 180 and var turn => turn - 360,
        var turn => turn,
    });
}
