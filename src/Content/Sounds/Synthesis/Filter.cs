/*
 * Splits a signal, sample by sample, into low, band and high parts that add up to the input again.
 */
namespace Content;

/// <summary>A resonant two-pole filter that stays stable while it is swept.</summary>
internal struct Filter
{
    private float slope;
    private float damping;
    private float bandState;
    private float lowState;

    /// <summary>
    /// Keeps the running state, so it can be called mid-sound. The cap matters because the tangent
    /// runs off to infinity at half the sample rate.
    /// </summary>
    public void Tune(float hertz, float resonance) =>
        (slope, damping) = (MathF.Tan(MathF.PI * MathF.Min(hertz / AudioClip.SampleRate, 0.45f)), 1 / resonance);

    public (float Low, float Band, float High) Next(float input)
    {
        var band = (bandState + slope * (input - lowState)) / (1 + slope * (slope + damping));
        var low = lowState + slope * band;
        (bandState, lowState) = (2 * band - bandState, 2 * low - lowState);
        return (low, band * damping, input - band * damping - low);
    }
}
