namespace Engine;

/// <summary>A sound of known length whose samples are only worked out once somebody listens. Runs may share it.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 48000;

    /// <summary>A longer clip would hold up the mix, so it is rendered aside and comes in when it is ready.</summary>
    private const float LongestRenderedAtOnce = 1.4f;

    private static int lastId;

    private readonly Lazy<float[]> samples;
    private Task? backgroundRender;

    /// <summary><paramref name="render"/> fills a silent buffer, channels interleaved, and may run on any thread.</summary>
    public AudioClip(string name, float seconds, Action<float[]> render, bool stereo = false)
    {
        (Name, Frames, Channels) = (name, Math.Max(1, Maths.RoundToInt(seconds * SampleRate)), stereo ? 2 : 1);
        samples = new(() =>
        {
            var buffer = new float[Frames * Channels];
            render(buffer);
            return buffer;
        });
    }

    public int InstanceId { get; } = Interlocked.Increment(ref lastId);

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)Frames / SampleRate;

    internal int Frames { get; }

    internal int Channels { get; }

    internal float[] Samples => samples.Value;

    /// <summary>Has a long clip rendered aside once the run is heard, so that its first playing is not late.</summary>
    public void RenderAhead() => Runtime.Current.Audio.RenderAhead(this);

    public override string ToString() => Name;

    /// <summary>Whether reading <see cref="Samples"/> now is quick. If it is not, that is seen to.</summary>
    internal bool Prepare()
    {
        if (samples.IsValueCreated || Length <= LongestRenderedAtOnce)
            return true;
        backgroundRender ??= Task.Run(() => samples.Value);
        return false;
    }
}
