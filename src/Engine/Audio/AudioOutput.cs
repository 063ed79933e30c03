namespace Engine;

/// <summary>All the sound of a run. Sources keep time by the frame; samples are only made for a host that asks for them.</summary>
public sealed class AudioOutput
{
    private const float Ceiling = 0.95f;

    /// <summary>The limiter lets go over about a fifth of a second.</summary>
    private const float LimiterRecovery = 5f / AudioClip.SampleRate;

    private readonly List<AudioSource> sources = [];
    private readonly Lock voiceLock = new();
    private readonly List<Voice> voices = [];
    private readonly Stack<Voice> spareVoices = [];
    private readonly List<Voice> mixing = [];
    private volatile bool isHeard;
    private float limiterGain = 1;

    /// <summary>The sources that have been started and have not ended.</summary>
    public ListView<AudioSource> Playing => new(sources);

    internal bool IsHeard => isHeard;

    internal Transform? Listener { get; set; }

    /// <summary>
    /// Fills a buffer with the next samples, left and right interleaved, at <see cref="AudioClip.SampleRate"/>.
    /// The device's own thread may call this while frames run.
    /// </summary>
    public void Mix(Span<float> stereo)
    {
        isHeard = true;
        stereo.Clear();
        TakeSoundingVoices();
        foreach (var voice in mixing)
            voice.MixInto(stereo);
        Limit(stereo);
    }

    internal void Update(float realSeconds)
    {
        // Backwards, as a source that ends leaves the list.
        for (var i = sources.Count - 1; i >= 0; i--)
            sources[i].Advance(this, realSeconds);
    }

    internal void Add(AudioSource source) => sources.Add(source);

    internal void Remove(AudioSource source) => sources.Remove(source);

    internal Voice StartVoice(AudioClip clip, float seconds)
    {
        lock (voiceLock)
        {
            var voice = spareVoices.TryPop(out var spare) ? spare : new Voice();
            voice.Start(clip, seconds);
            voices.Add(voice);
            return voice;
        }
    }

    // The mix works on a copy of the list, so that a frame never waits for a clip to be rendered.
    private void TakeSoundingVoices()
    {
        lock (voiceLock)
        {
            mixing.Clear();
            foreach (var voice in voices)
            {
                if (voice.IsSpent)
                    spareVoices.Push(voice);
                else
                    mixing.Add(voice);
            }
            voices.Clear();
            voices.AddRange(mixing);
        }
    }

    private void Limit(Span<float> stereo)
    {
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            var peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            limiterGain += (1 - limiterGain) * LimiterRecovery;
            if (peak * limiterGain > Ceiling)
                limiterGain = Ceiling / peak;
            stereo[i] *= limiterGain;
            stereo[i + 1] *= limiterGain;
        }
    }
}
