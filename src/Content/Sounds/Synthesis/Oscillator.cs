namespace Content;

/// <summary>Runs through a wave, with the jumps of the bright ones rounded off so that they do not alias.</summary>
internal struct Oscillator(Wave wave)
{
    private float phase;

    public float Next(float hertz)
    {
        var step = hertz / AudioClip.SampleRate;
        phase += step;
        phase -= MathF.Floor(phase);
        return wave switch
        {
            Wave.Sine => MathF.Sin(phase * MathF.Tau),
            Wave.Triangle => 4 * MathF.Abs(phase - 0.5f) - 1,
            Wave.Square => Saw(phase, step) - Saw((phase + 0.5f) % 1, step),
            _ => Saw(phase, step),
        };
    }

    private static float Saw(float phase, float step)
    {
        var after = MathF.Max(0, 1 - phase / step);
        var before = MathF.Max(0, 1 - (1 - phase) / step);
        return 2 * phase - 1 + after * after - before * before;
    }
}
