/*
 * Animates the object's local scale and lets mustWait decide when the caller hears that it is
 * finished.
 */
namespace QelExtension;

/// <summary>Scales its object.</summary>
public sealed class GraphicScale : GraphicAnim<ScaleConfigs>
{
    public override void PlayAnimation(GraphicState state, Action? finish)
    {
        if (!mustWait)
            finish?.Invoke();
        // With mustWait off, finish has already run, so null is passed on to keep it from running
        // twice.
        Play(state, delayPlay, mustWait ? finish : null);
    }

    protected override void ApplyConfigs(ScaleConfigs configs) => Transform.LocalScale = configs.Scale;

    protected override Tween TweenTo(ScaleConfigs configs) => Transform.TweenScale(configs.Scale, configs.TimeDo);
}
