/*
 * Play sets originalScale and loops a sequence to targetScale in time seconds and back in time2;
 * Stop kills it and restores originalScale, which is a set value, not the size the object had
 * before.
 */
namespace QelExtension;

/// <summary>Pulses its object's size, in real time.</summary>
public sealed class ScaleAnim : LoopingAnim
{
    internal Vector3 originalScale = Vector3.One;
    internal Vector3 targetScale = new(0.9f);
    internal float time = 0.5f;
    internal float time2 = 0.5f;

    private Tween? seq;

    protected override bool MustStartInEnable => false;

    public override void Play()
    {
        Transform.LocalScale = originalScale;
        seq = Tween.Sequence(
            this,
            Transform.TweenScale(targetScale, time).Eased(Ease.InOutSine),
            Transform.TweenScale(originalScale, time2).Eased(Ease.InOutSine)).Looping().InRealTime();
    }

    public override void Stop()
    {
        seq?.Kill();
        Transform.LocalScale = originalScale;
    }
}
