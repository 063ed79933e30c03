/*
 * Moves the element between two anchored positions, waiting delayPlay seconds first. The snap and
 * the tween act on the same property, so the slide starts where the snap put it.
 */
namespace QelExtension;

/// <summary>Slides its rectangle.</summary>
public sealed class GraphicMove : GraphicAnim<MoveConfigs>
{
    public override void PlayAnimation(GraphicState state, Action? finish) => Play(state, delayPlay, finish);

    protected override void ApplyConfigs(MoveConfigs configs) => Transform.Rect.AnchoredPosition = configs.AnchorPosition;

    protected override Tween TweenTo(MoveConfigs configs) =>
        Transform.Rect.TweenAnchoredPosition(configs.AnchorPosition, configs.TimeDo);
}
