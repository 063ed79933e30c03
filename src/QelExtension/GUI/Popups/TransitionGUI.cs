namespace QelExtension;

/// <summary>A curtain that fades over the whole screen, stays a moment and fades away, in real time.</summary>
public sealed class TransitionGUI : Singleton<TransitionGUI>
{
    internal float timeOpen;
    internal float timeWait;
    internal float timeClose;
    internal Image curtain = null!;

    private readonly TransitionSettings settings = new();
    private Routine? transition;
    private Tween? fade;

    public bool IsShowing { get; private set; }

    /// <summary>Starts over, whatever is running. Set the callbacks on the result at once.</summary>
    public TransitionSettings ShowTransition()
    {
        transition?.Stop();
        fade?.Kill();
        transition = Run(Transition());
        return settings;
    }

    protected override void OnStart() => curtain.SceneObject.SetActive(IsShowing);

    private IEnumerator<Wait> Transition()
    {
        (curtain.BlocksPointer, IsShowing) = (true, true);
        curtain.SceneObject.SetActive(true);
        curtain.SetAlpha(0);
        yield return Fade(1, timeOpen);

        OneShot.Run(ref settings.onOpenComplete);
        yield return Wait.RealSeconds(timeWait);

        OneShot.Run(ref settings.onClose);
        curtain.BlocksPointer = false;
        yield return Fade(0, timeClose);

        curtain.SceneObject.SetActive(false);
        IsShowing = false;
        OneShot.Run(ref settings.onFinished);
    }

    private Wait Fade(float alpha, float seconds) =>
        Wait.For(fade = curtain.TweenFade(alpha, seconds).Eased(Ease.InOutSine).InRealTime());
}
