namespace Content;

/// <summary>One channel that a sound is written on, note by note. Times are in seconds and frequencies in hertz.</summary>
/// <param name="loops">What runs past the end comes in again at the start.</param>
internal sealed class Track(float[] samples, int seed, bool loops = false)
{
    private const float Rate = AudioClip.SampleRate;

    /// <summary>Sweeps are looked up once in this many samples.</summary>
    private const int ControlStep = 16;

    // Its own stream: making a sound must not change how the game's dice fall.
    private readonly Random random = new(seed);

    private delegate float Signal(float progress, float time, bool retune);

    public float Seconds => samples.Length / Rate;

    public float Between(float min, float max) => min + (max - min) * random.NextSingle();

    /// <summary>A pitched note. <paramref name="wobble"/> is a vibrato: its rate and its depth as a share of the pitch.</summary>
    public Track Tone(float at, float seconds, Sweep pitch, float level = 1, Wave wave = Wave.Sine, Envelope? shape = null,
        Sweep? cutoff = null, (float Rate, float Depth) wobble = default)
    {
        var (oscillator, filter, hertz) = (new Oscillator(wave), new Filter(), 0f);
        return Write(at, seconds, level, shape ?? Envelope.Struck, (progress, time, retune) =>
        {
            if (retune)
            {
                hertz = pitch.At(progress) * Wobble(wobble, time);
                filter.Tune(cutoff?.At(progress) ?? 6000, 0.9f);
            }
            return filter.Next(oscillator.Next(hertz)).Low;
        });
    }

    /// <summary>Noise in a band: air, scrapes and splashes. The higher the focus, the more it whistles.</summary>
    public Track Hiss(float at, float seconds, Sweep centre, float level = 1, Envelope? shape = null, float focus = 1)
    {
        var (band, top, evenness) = (new Filter(), new Filter(), 0f);
        return Write(at, seconds, level, shape ?? Envelope.Struck, (progress, _, retune) =>
        {
            if (retune)
            {
                var hertz = centre.At(progress);
                band.Tune(hertz, focus);
                top.Tune(hertz * 2.5f, 0.7f);
                evenness = MathF.Sqrt(focus * 8000 / hertz); // A narrow or low band holds less of the noise.
            }
            return top.Next(band.Next(Between(-1, 1)).Band).Low * evenness;
        });
    }

    /// <summary>A syllable of a cartoon voice. A larger <paramref name="throat"/> is a bigger creature.</summary>
    public Track Say(float at, float seconds, Sweep pitch, Vowel from, Vowel to, float throat = 1, float growl = 0, float level = 1)
    {
        var (cords, low, high, top, hertz, rasp) = (new Oscillator(Wave.Saw), new Filter(), new Filter(), new Filter(), 0f, 0f);
        top.Tune(3500, 0.7f);
        return Write(at, seconds, level, new Envelope(0.025f, 0.7f), (progress, time, retune) =>
        {
            if (retune)
            {
                var change = Maths.SmoothStep(0.1f, 0.8f, progress);
                hertz = pitch.At(progress) * Wobble((6.5f, 0.015f), time);
                rasp = Wobble((31, growl), time);
                low.Tune(float.Lerp(from.Low, to.Low, change) / throat, 3.5f);
                high.Tune(float.Lerp(from.High, to.High, change) / throat, 5);
            }
            var buzz = (cords.Next(hertz) + Between(-0.06f, 0.06f)) * rasp;
            return top.Next(2.5f * low.Next(buzz).Band - 1.8f * high.Next(buzz).Band).Low;
        });
    }

    /// <summary>Calls <paramref name="write"/> with a time and a level for each of many small events, fading as they go.</summary>
    public Track Scatter(float at, float seconds, int count, Action<float, float> write)
    {
        for (var i = 0; i < count; i++)
        {
            var progress = (i + Between(0, 0.9f)) / count;
            write(at + progress * seconds, Between(0.5f, 1) * (loops ? 1 : 1 - 0.85f * progress));
        }
        return this;
    }

    /// <summary>Lays samples that were made elsewhere onto this track.</summary>
    public void Add(float at, float[] other, float level)
    {
        var start = (int)(at * Rate);
        for (var i = 0; i < other.Length && (loops || start + i < samples.Length); i++)
            samples[(start + i) % samples.Length] += other[i] * level;
    }

    /// <summary>Puts what has been written so far into a small, soft room.</summary>
    public Track Reverb(float wet)
    {
        var dry = samples.ToArray();
        foreach (var seconds in (float[])[0.0297f, 0.0371f, 0.0411f, 0.0533f, 0.0677f])
        {
            var line = new float[(int)(seconds * Between(0.95f, 1.05f) * Rate)];
            var muffled = 0f;

            // A loop first hears its own end, so that the echoes carry across the seam.
            for (int i = loops ? -Math.Min(dry.Length, (int)Rate) : 0, slot = 0; i < dry.Length; i++, slot = (slot + 1) % line.Length)
            {
                muffled += (line[slot] - muffled) * 0.35f;
                line[slot] = dry[i < 0 ? i + dry.Length : i] + muffled * 0.68f;
                if (i >= 0)
                    samples[i] += muffled * wet * 0.4f;
            }
        }
        return this;
    }

    private static float Wobble((float Rate, float Depth) wobble, float time) => 1 + wobble.Depth * MathF.Sin(time * wobble.Rate * MathF.Tau);

    private Track Write(float at, float seconds, float level, Envelope shape, Signal signal)
    {
        var note = new float[(int)(seconds * Rate)];
        var (gain, gainStep) = (0f, 0f);
        for (var i = 0; i < note.Length; i++, gain += gainStep)
        {
            var retune = i % ControlStep == 0;
            if (retune)
                gainStep = (shape.At((i + ControlStep) / Rate, seconds) - gain) / ControlStep;
            note[i] = signal((float)i / note.Length, i / Rate, retune) * gain;
        }
        Add(at, note, level);
        return this;
    }
}
