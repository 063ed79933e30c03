namespace QelExtension;

/// <summary>A reusable player of one sound, on an object that carries an audio source. Its waits and fades run in real time.</summary>
public sealed class AudioItem : Component
{
    private const float TimeAfterClip = 0.1f;
    private const float FadeTolerance = 0.01f;

    internal AudioSource? source;

    private Action? finished;
    private Routine? ieSmooth;

    /// <summary>When the running one-shot is over. A deadline and not a routine, so that footsteps allocate nothing.</summary>
    private float? finishTime;

    private Action? recyleCallback;

    public AudioSource Source => source ??= Get<AudioSource>()!;

    public bool IsPlaying => source is { IsPlaying: true };

    internal Action RecyleCallback => recyleCallback ??= Recyle;

    /// <summary>Sets what runs, once, when the one-shot ends.</summary>
    public void OnCompleted(Action? callback) => finished = callback;

    public void PlaySoundOnce(AudioClip? clip)
    {
        if (clip is null)
            return;
        Begin(clip, loop: false);
        finishTime = Time.RealNow + clip.Length + TimeAfterClip;
    }

    public void PlaySoundLoop(AudioClip clip) => Begin(clip, loop: true);

    public void Play()
    {
        SceneObject.SetActive(true);
        Source.Play();
    }

    public void StopSound() => Source.Stop();

    public void PauseImmedietely()
    {
        StopIESmooth();
        Source.Volume = 0;
        Source.Pause();
    }

    public void UnpauseImmedietely()
    {
        StopIESmooth();
        Source.Volume = 1;
        Source.Resume();
    }

    public void PauseSmoothy(float speed) => SmoothVolumn(0, speed, Source.Pause);

    public void UnpauseSmoothy(float speed) => SmoothVolumn(1, speed, Source.Resume);

    public void SmoothVolumn(float value, float speed, Action? finish)
    {
        StopIESmooth();
        ieSmooth = Run(Fade(Maths.Clamp01(value), speed, finish));
    }

    public void StopIESmooth()
    {
        ieSmooth?.Stop();
        ieSmooth = null;
    }

    public void SetMixer(AudioMixerGroup? group) => Source.Group = group;

    public void Set3DSound(AudioRolloff mode, float minDistance, float maxDistance) =>
        (Source.SpatialBlend, Source.Rolloff, Source.MinDistance, Source.MaxDistance) = (1, mode, minDistance, maxDistance);

    public void SetNormalSound() => Source.SpatialBlend = 0;

    public void Recyle() => AudioManager.Ins.RecycleAudioItem(this);

    protected override void OnUpdate()
    {
        if (finishTime is not { } time || Time.RealNow < time)
            return;

        var callback = finished;
        (finishTime, finished) = (null, null);
        callback?.Invoke();
    }

    // An item returned early must not hand its old callback to its next user.
    protected override void OnDisable() => (finishTime, finished) = (null, null);

    private void Begin(AudioClip clip, bool loop)
    {
        (Source.Clip, Source.Loop, Source.Volume, finishTime) = (clip, loop, 1, null);
        Play();
    }

    private IEnumerator<Wait> Fade(float value, float speed, Action? finish)
    {
        while (MathF.Abs(Source.Volume - value) > FadeTolerance)
        {
            Source.Volume = Maths.Lerp(Source.Volume, value, speed * Time.RealDelta);
            yield return Wait.Frame;
        }
        finish?.Invoke();
    }
}
