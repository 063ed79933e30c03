namespace Engine;

/// <summary>A clip on its way to the speakers. The frame steers it and the device's thread mixes it.</summary>
internal sealed class Voice
{
    /// <summary>A gain takes 10 ms to go all the way, which is what keeps stops and pauses from clicking.</summary>
    private const float GainStep = 100f / AudioClip.SampleRate;

    private AudioClip clip = null!;
    private int cursor;
    private bool isFresh;
    private Vector2 gain;
    private volatile float wantedLeft;
    private volatile float wantedRight;
    private volatile bool loops;
    private volatile bool isHeld;
    private volatile bool isReleased;

    /// <summary>Whether nothing more will be heard of it and no source refers to it.</summary>
    public bool IsSpent => isReleased && (isHeld ? gain == Vector2.Zero : cursor >= clip.Frames);

    public VoiceTag Tag { get; private set; }

    public bool Loops => loops;

    /// <summary>Paused, or on its way out.</summary>
    public bool IsHeld => isHeld;

    /// <summary>Frames of the clip mixed so far, or where it was started from.</summary>
    public int Played => cursor;

    public void Start(VoiceTag tag, float seconds)
    {
        (Tag, clip, cursor, gain) = (tag, tag.Clip, (int)(seconds * AudioClip.SampleRate), Vector2.Zero);
        (isFresh, isHeld, isReleased) = (cursor == 0, true, false);
    }

    public void Steer(Vector2 gains, bool loop, bool paused) => (wantedLeft, wantedRight, loops, isHeld) = (gains.X, gains.Y, loop, paused);

    public void FadeOut() => isHeld = true;

    public void Release() => isReleased = true;

    public void MixInto(Span<float> stereo)
    {
        var held = isHeld;
        var isOutOfEarshot = loops && wantedLeft == 0 && wantedRight == 0;
        if (((held || isOutOfEarshot) && gain == Vector2.Zero) || !clip.Prepare())
            return;

        var wanted = held ? Vector2.Zero : new Vector2(wantedLeft, wantedRight) * Tag.Share;
        if (isFresh && !loops)
            gain = wanted; // A one-shot brings its own attack.
        isFresh = false;

        var (samples, channels, frames, loop) = (clip.Samples, clip.Channels, clip.Frames, loops);
        for (var i = 0; i + 1 < stereo.Length; i += 2, cursor++)
        {
            if (cursor >= frames && loop)
                cursor = 0;
            if (cursor >= frames || (held && gain == Vector2.Zero))
            {
                gain = Vector2.Zero;
                return;
            }

            if (gain != wanted)
                gain = new(Maths.MoveTowards(gain.X, wanted.X, GainStep), Maths.MoveTowards(gain.Y, wanted.Y, GainStep));
            stereo[i] += samples[cursor * channels] * gain.X;
            stereo[i + 1] += samples[cursor * channels + channels - 1] * gain.Y;
        }
    }
}
