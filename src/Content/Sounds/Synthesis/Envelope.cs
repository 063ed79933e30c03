namespace Content;

/// <summary>The loudness of a note over its life. It rises from silence and falls back to it, so no note clicks.</summary>
/// <param name="Attack">Seconds to full level, at most half the note.</param>
/// <param name="Fall">1 fades evenly, more dies away at once, less holds on.</param>
internal readonly record struct Envelope(float Attack, float Fall)
{
    private const float Release = 0.008f;

    public static Envelope Struck => new(0.002f, 4);

    public static Envelope Soft => new(0.012f, 1.8f);

    public static Envelope Held => new(0.02f, 0.45f);

    public static Envelope Swell => new(float.MaxValue, 1.2f);

    public float At(float time, float length)
    {
        var attack = MathF.Min(Attack, length / 2);
        return time < attack
            ? Maths.SmoothStep(0, attack, time)
            : MathF.Pow(1 - Maths.InverseLerp(attack, length, time), Fall) * Maths.Clamp01((length - time) / Release);
    }
}
