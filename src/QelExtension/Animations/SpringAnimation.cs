namespace QelExtension;

/// <summary>A pop: the object swells and settles, in real time.</summary>
public sealed class SpringAnimation : SingleAnimation
{
    internal bool playOnEnable;
    internal float timeScaleUp = 0.1f;
    internal float timeScaleDown = 0.2f;
    internal Vector3 startScale = Vector3.One;
    internal Vector3 scaleUp = new(1.2f);
    internal Vector3 originalScale = Vector3.One;
    internal AudioClip? sound;

    private Tween? animTween;

    public override void Play(Action? finish = null)
    {
        Stop();
        if (AudioManager.HasInstance)
            AudioManager.Ins.PlaySFX(sound);

        Transform.LocalScale = startScale;
        Stage(scaleUp, timeScaleUp, () => Stage(originalScale, timeScaleDown, finish));
    }

    /// <summary>Completes the running stage; the end of the first starts the second.</summary>
    public override void Stop() => animTween?.Complete();

    protected override void OnEnable()
    {
        if (playOnEnable)
            Play();
    }

    private void Stage(Vector3 scale, float seconds, Action? then) =>
        animTween = Transform.TweenScale(scale, seconds).Eased(Ease.InOutSine).InRealTime().OnComplete(then);
}
