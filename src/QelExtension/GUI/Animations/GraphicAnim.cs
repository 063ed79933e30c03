/*
 * Runs an element's show and hide as a tween between two sets of values. Subclasses define how a
 * set is applied at once (ApplyConfigs) and approached over time (TweenTo), and pass their delay
 * to Play. The field doingTween holds the delay first and then the animation, so KillAnimation
 * stops whichever is running.
 */
namespace QelExtension;

/// <summary>An animation between two configurations.</summary>
public abstract class GraphicAnim<T> : BaseGraphicAnim where T : GraphicAnimConfigs, new()
{
    /// <summary>Seconds before a move or a scale begins.</summary>
    internal float delayPlay;

    internal T visibleConfigs = new();
    internal T hiddenConfigs = new();

    private Tween? doingTween;

    public T GetConfigs(GraphicState state) => state == GraphicState.Visible ? visibleConfigs : hiddenConfigs;

    public T GetOpositeConfigs(GraphicState state) => state == GraphicState.Visible ? hiddenConfigs : visibleConfigs;

    public override void SetState(GraphicState state) => ApplyConfigs(GetConfigs(state));

    public override void KillAnimation() => doingTween?.Kill();

    protected abstract void ApplyConfigs(T configs);

    protected abstract Tween TweenTo(T configs);

    protected void Play(GraphicState state, float delay, Action? finish)
    {
        KillAnimation();
        // Applied before the delay, so that the element already waits in its starting look.
        ApplyConfigs(GetOpositeConfigs(state));
        var configs = GetConfigs(state);
        if (delay > 0)
            doingTween = Tween.RealDelay(this, delay, Begin);
        else
            Begin();

        // Ease and duration come from the state being entered, so showing and hiding can differ.
        void Begin() => doingTween = TweenTo(configs).Eased(configs.Ease).InRealTime().OnComplete(finish);
    }
}
