namespace QelExtension;

/// <summary>A weighted coin toss.</summary>
public static class RandomExtension
{
    /// <summary>True with the given chance, which is never quite nothing.</summary>
    public static bool Bool(float ratio) => Dice.Value < Math.Clamp(ratio, 0.0001f, 1);
}
