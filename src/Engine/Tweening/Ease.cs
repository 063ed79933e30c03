namespace Engine;

/// <summary>How a tween spreads its motion over its time.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InBack,
    OutBack,
    OutBounce,
    OutElastic,
}

public static class Easing
{
    private const float Overshoot = 1.7f;

    /// <summary>The progress at a share of the time: 0 at 0 and 1 at 1, and for some eases beyond them in between.</summary>
    public static float At(this Ease ease, float t) => t is <= 0 or >= 1 ? Maths.Clamp01(t) : ease switch
    {
        Ease.InSine => 1 - Maths.Cos(t * 90),
        Ease.OutSine => Maths.Sin(t * 90),
        Ease.InOutSine => (1 - Maths.Cos(t * 180)) / 2,
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - Ease.InCubic.At(1 - t),
        Ease.InBack => t * t * (t + Overshoot * (t - 1)),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.OutBounce => Bounce(t),
        Ease.OutElastic => 1 - (1 - t) * MathF.Exp(-5 * t) * Maths.Cos(t * 1080),
        _ => t,
    };

    // A fall of one beat, then hops of one, a half and a quarter of a beat under the same gravity.
    private static float Bounce(float t)
    {
        var beats = t * 2.75f;
        if (beats < 1)
            return beats * beats;

        var (start, length) = beats < 2 ? (1, 1) : beats < 2.5f ? (2, 0.5f) : (2.5f, 0.25f);
        return 1 - (beats - start) * (start + length - beats);
    }
}
