/*
 * Drives the alpha of a CanvasGroup, looked up on first use and then kept. Fades begin at once,
 * because PlayAnimation passes 0 and not delayPlay.
 */
namespace QelExtension;

/// <summary>Fades the canvas group beside it.</summary>
public sealed class GraphicFade : GraphicAnim<GraphicFadeConfig>
{
    private CanvasGroup Group => field ??= Get<CanvasGroup>()!;

    public override void PlayAnimation(GraphicState state, Action? finish) => Play(state, 0, finish);

    protected override void ApplyConfigs(GraphicFadeConfig configs) => Group.Alpha = configs.Alpha;

    protected override Tween TweenTo(GraphicFadeConfig configs) => Group.TweenFade(configs.Alpha, configs.TimeDo);
}
