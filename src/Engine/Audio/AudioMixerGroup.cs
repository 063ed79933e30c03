namespace Engine;

/// <summary>A fader of an <see cref="AudioMixer"/>. What plays through it also plays through its parent.</summary>
public sealed class AudioMixerGroup(string name, string volumeParameter, AudioMixerGroup? parent)
{
    private const float Silence = -80;

    private float ownGain = 1;

    public string Name => name;

    public string VolumeParameter => volumeParameter;

    public float Decibels
    {
        get;
        internal set => (field, ownGain) = (value, value > Silence ? MathF.Pow(10, value / 20) : 0);
    }

    internal float Gain => ownGain * (parent?.Gain ?? 1);
}
