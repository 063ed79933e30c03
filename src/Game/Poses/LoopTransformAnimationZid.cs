/*
 * Restarts from the first pose on each Play and then runs the steps end to end until Stop. The
 * tweens carry an id of this component, so Stop can kill them along with the routine that waits
 * for them.
 */
namespace Game;

/// <summary>Takes an object through a list of poses for ever, afresh at every enabling.</summary>
public sealed class LoopTransformAnimationZid : LoopingAnim
{
    internal Transform mainTransform = null!;
    internal List<TweenTransformConfigs> configs = [];
    internal bool reverse;
    internal float gizmosSize;

    protected override bool MustStartInEnable => true;

    private string TweenId => field ??= PoseLists.TweenIdOf(this);

    public override void Play()
    {
        Stop();
        Run(Loop(configs.InOrder(reverse)));
    }

    public override void Stop()
    {
        Tween.KillAll(TweenId);
        StopRoutines();
    }

    private IEnumerator<Wait> Loop(List<TweenTransformConfigs> steps)
    {
        steps.PasteFirstTo(mainTransform);
        // An empty list ends the routine here instead of looping over nothing.
        while (steps.Count > 0)
            yield return Wait.For(steps.PlayOn(mainTransform, TweenId));
    }
}
