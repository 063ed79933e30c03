namespace Engine;

/// <summary>All the sound of a run. Sources keep time by the frame; samples are only made for a host that asks for them.</summary>
public sealed class AudioOutput
{
    /// <summary>The limiter keeps every sample under this.</summary>
    public const float Ceiling = 0.95f;

    /// <summary>How many samples a device takes at a time, left and right counted apart.</summary>
    public const int SamplesPerMix = 1024;

    /// <summary>Copies of a clip that start this close together are heard as one sound.</summary>
    private const int TogetherFrames = AudioClip.SampleRate / 30;

    /// <summary>The limiter lets go over about a fifth of a second.</summary>
    private const float LimiterRecovery = 5f / AudioClip.SampleRate;

    private readonly List<AudioSource> sources = [];
    private readonly Lock voiceLock = new();
    private readonly List<Voice> voices = [];
    private readonly Stack<Voice> spareVoices = [];
    private readonly List<Voice> mixing = [];
    private readonly List<AudioClip> ahead = [];
    private volatile bool isHeard;
    private float limiterGain = 1;
    private int takes;
    private float[] alone = [];

    /// <summary>The sources that have been started and have not ended.</summary>
    public ListView<AudioSource> Playing => new(sources);

    internal bool IsHeard => isHeard;

    internal Transform? Listener { get; set; }

    /// <summary>Hears each voice on its own as it goes into the mix. For measuring the mix; it is called on the mixing thread.</summary>
    public IVoiceTap? Tap { get; set; }

    /// <summary>
    /// Fills a buffer with the next samples, left and right interleaved, at <see cref="AudioClip.SampleRate"/>.
    /// The device's own thread may call this while frames run.
    /// </summary>
    public void Mix(Span<float> stereo)
    {
        isHeard = true;
        stereo.Clear();
        TakeSoundingVoices();
        if (Tap is { } tap)
            MixApart(stereo, tap);
        else
        {
            foreach (var voice in mixing)
                voice.MixInto(stereo);
        }
        Limit(stereo);
    }

    internal void Update(float realSeconds)
    {
        // Backwards, as a source that ends leaves the list.
        for (var i = sources.Count - 1; i >= 0; i--)
            sources[i].Advance(this, realSeconds);
    }

    /// <summary>Renders a long clip aside before it is first played, once somebody listens, so that it starts on time.</summary>
    internal void RenderAhead(AudioClip clip)
    {
        lock (voiceLock)
            ahead.Add(clip);
    }

    internal void Add(AudioSource source) => sources.Add(source);

    internal void Remove(AudioSource source) => sources.Remove(source);

    internal Voice StartVoice(AudioClip clip, AudioMixerGroup? group, bool isPlaced, float seconds)
    {
        lock (voiceLock)
        {
            // The same waveform started together adds up in amplitude: three crates at once would be 10 dB over one.
            // The nth copy comes in at 1/n², so that any number of them stays within 4.3 dB of one.
            var together = 1;
            foreach (var other in voices)
                together += other.Tag.Clip == clip && other.Played < TogetherFrames && !other.IsHeld ? 1 : 0;

            var voice = spareVoices.TryPop(out var spare) ? spare : new Voice();
            voice.Start(new(++takes, clip, group, isPlaced, Share: 1f / (together * together)), seconds);
            voices.Add(voice);
            return voice;
        }
    }

    // The mix works on a copy of the list, so that a frame never waits for a clip to be rendered.
    private void TakeSoundingVoices()
    {
        lock (voiceLock)
        {
            foreach (var clip in ahead)
                clip.Prepare();
            ahead.Clear();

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

    // Each voice is mixed into silence and then added, which sums to the very same samples as mixing them in place.
    private void MixApart(Span<float> stereo, IVoiceTap tap)
    {
        if (alone.Length != stereo.Length)
            alone = new float[stereo.Length];
        foreach (var voice in mixing)
        {
            Array.Clear(alone);
            voice.MixInto(alone);
            tap.Heard(voice.Tag, voice.Loops, alone);
            for (var i = 0; i < stereo.Length; i++)
                stereo[i] += alone[i];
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
