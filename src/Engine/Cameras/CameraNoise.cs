namespace Engine;

/// <summary>A virtual camera's shake. It only turns the view, so it cannot push the camera into a wall.</summary>
public sealed class CameraNoise
{
    private const float Frequency = 14;

    /// <summary>About the largest turn in degrees; 0 is a steady camera.</summary>
    public float AmplitudeGain { get; set; }

    internal Quaternion Turn => Quaternion.Euler(Wobble(0.5f), Wobble(7.5f), Wobble(19.5f));

    private float Wobble(float channel) => (Noise.Perlin(Time.Now * Frequency, channel) - 0.5f) * 3 * AmplitudeGain;
}
