/*
 * Play sets the alpha to fade and starts a sequence that goes to fadeFull in timeDo seconds and
 * back in timeDo2; Stop finds it by its id and leaves the sprite at fadeFull. mainSR must be set
 * before either call.
 */
namespace QelExtension;

/// <summary>Fades a sprite up and down, in real time.</summary>
public sealed class FadingSpriteRenderer : LoopingAnim
{
    internal SpriteRenderer mainSR = null!;
    internal float timeDo = 1;
    internal float timeDo2 = 1;
    internal float fadeFull = 1;
    internal float fade = 0.5f;
    internal int loop;

    protected override bool MustStartInEnable => false;

    private string TweenId => field ??= InstanceId.ToString();

    public override void Play()
    {
        mainSR.SetAlpha(fade);
        Tween.Sequence(
            mainSR, Fade(fade, fadeFull, timeDo), Fade(fadeFull, fade, timeDo2)).Looping(loop).WithId(TweenId).InRealTime();
    }

    public override void Stop()
    {
        Tween.KillAll(TweenId);
        mainSR.SetAlpha(fadeFull);
    }

    private Tween Fade(float from, float to, float seconds) =>
        Tween.Value(mainSR, from, to, seconds, mainSR.SetAlpha).Eased(Ease.InOutSine);
}
