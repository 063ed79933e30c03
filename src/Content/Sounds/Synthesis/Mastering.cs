namespace Content;

/// <summary>The last step of every sound: recipes give its character, and this gives its level.</summary>
internal static class Mastering
{
    /// <summary>Under half of full scale, so that a few sounds at once with the music under them stay clear of the limiter.</summary>
    public const float Ceiling = 0.45f;

    private const int Window = AudioClip.SampleRate / 10;
    private const int FadeLength = AudioClip.SampleRate / 50;

    /// <summary>The loudest tenth of a second in decibels below full scale, with the lows, which the ear makes little of, left out.</summary>
    public static float Loudness(float[] samples, int channels = 1)
    {
        var filter = Ear();
        var energies = new float[Window];
        var (sum, loudest) = (0.0, 0.0);
        for (var i = 0; i < samples.Length / channels; i++)
        {
            var heard = filter.Next(samples[i * channels]).High;
            sum += heard * heard - energies[i % Window];
            energies[i % Window] = heard * heard;
            loudest = Math.Max(loudest, sum);
        }
        return 10 * MathF.Log10((float)loudest / Window);
    }

    /// <summary>Leaves out of a sound the lows, which the ear makes little of: what <see cref="Loudness"/> hears.</summary>
    public static Filter Ear()
    {
        var filter = new Filter();
        filter.Tune(110, 0.6f);
        return filter;
    }

    /// <summary>Brings a sound to a loudness, or as near to it as the ceiling allows.</summary>
    public static void Level(float[] samples, float decibels, int channels = 1)
    {
        var peak = 0f;
        foreach (var sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));

        var gain = MathF.Min(MathF.Pow(10, (decibels - Loudness(samples, channels)) / 20), Ceiling / peak);
        foreach (ref var sample in samples.AsSpan())
            sample *= gain;
    }

    /// <summary>Closes a one-shot whose echoes outlast it.</summary>
    public static void FadeOut(float[] samples)
    {
        var length = Math.Min(FadeLength, samples.Length / 4);
        for (var i = 0; i < length; i++)
            samples[^(i + 1)] *= (float)i / length;
    }
}
