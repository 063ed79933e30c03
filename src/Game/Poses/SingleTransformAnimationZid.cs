/*
 * Plays the pose list in a routine, pass after pass, and calls back after the last one. Play
 * begins with Stop, which kills the tweens, ends the routine and puts the object in its first
 * pose. A stopped or endless run never calls back, and a count of 0 does so without playing a
 * step.
 */
namespace Game;

/// <summary>Takes an object through a list of poses <see cref="loop"/> times; a negative count never ends.</summary>
public sealed class SingleTransformAnimationZid : SingleAnimation
{
    internal Transform mainTransform = null!;
    internal List<TweenTransformConfigs> configs = [];
    internal bool reverse;
    internal float gizmosSize = 0.5f;
    internal int loop;

    public List<TweenTransformConfigs> Configs => configs.InOrder(reverse);

    private string TweenId => field ??= PoseLists.TweenIdOf(this);

    public override void Play(Action? finish = null)
    {
        Stop();
        Run(Passes(finish));
    }

    public override void Stop()
    {
        Tween.KillAll(TweenId);
        StopRoutines();
        Configs.PasteFirstTo(mainTransform);
    }

    private IEnumerator<Wait> Passes(Action? finish)
    {
        // An empty list still waits a frame per pass, so an endless count cannot spin within one
        // frame.
        for (var pass = 0; loop < 0 || pass < loop; pass++)
            yield return configs.Count > 0 ? Wait.For(Configs.PlayOn(mainTransform, TweenId)) : Wait.Frame;
        finish?.Invoke();
    }
}
