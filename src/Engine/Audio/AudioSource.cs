namespace Engine;

/// <summary>Plays one clip at a time, in real time. Switching it off stops it.</summary>
public sealed class AudioSource : Component
{
    /// <summary>A sound right beside the listener is still heard a little by the other ear.</summary>
    private const float WidestPan = 0.6f;

    private AudioClip? started;
    private float elapsed;
    private bool isPaused;
    private Voice? voice;

    /// <summary>What the next <see cref="Play"/> starts.</summary>
    public AudioClip? Clip { get; set; }

    public AudioMixerGroup? Group { get; set; }

    public bool Loop { get; set; }

    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>0 is heard alike everywhere, 1 comes from the object's place.</summary>
    public float SpatialBlend { get; set; }

    public AudioRolloff Rolloff { get; set; }

    public float MinDistance { get; set; } = 1;

    public float MaxDistance { get; set; } = 30;

    /// <summary>False while paused.</summary>
    public bool IsPlaying => started is not null && !isPaused;

    /// <summary>Seconds into the clip.</summary>
    public float Position => elapsed;

    /// <summary>Starts the clip from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (!IsLive || Clip is null)
            return;
        started = Clip;
        Runtime.Current.Audio.Add(this);
    }

    public void Stop()
    {
        voice?.FadeOut();
        End();
    }

    public void Pause() => isPaused = started is not null;

    public void Resume() => isPaused = false;

    protected override void OnDisable() => Stop();

    internal void Advance(AudioOutput output, float seconds)
    {
        var clip = started!;
        if (output.IsHeard)
            (voice ??= output.StartVoice(clip, Group, SpatialBlend > 0, Loop ? elapsed : 0)).Steer(Gains(output.Listener), Loop, isPaused);
        if (isPaused)
            return;

        elapsed += seconds;
        if (Loop)
            elapsed %= clip.Length;
        else if (elapsed >= clip.Length)
            End(); // The device lags a little behind the clock, so the voice is left to play out.
    }

    private void End()
    {
        if (started is not null)
            Runtime.Current.Audio.Remove(this);
        voice?.Release();
        (started, voice, elapsed, isPaused) = (null, null, 0, false);
    }

    private Vector2 Gains(Transform? listener)
    {
        var gain = Volume * (Group?.Gain ?? 1);
        if (SpatialBlend <= 0 || listener is null)
            return new(gain);

        var offset = Transform.Position - listener.Position;
        var nearness = 1 - Maths.InverseLerp(MinDistance, MaxDistance, offset.Length());
        var pan = Vector3.Dot(offset.Normalized, listener.Right) * WidestPan;
        var placed = Vector2.Min(new(1 - pan, 1 + pan), Vector2.One) * (Rolloff == AudioRolloff.Linear ? nearness : nearness * nearness);
        return Vector2.Lerp(Vector2.One, placed, SpatialBlend) * gain;
    }
}
