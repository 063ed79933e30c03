namespace Game;

/// <summary>One step of a pose list: a pose, and how to reach it.</summary>
public sealed class TweenTransformConfigs
{
    // A loop plays the same step on the same target over and over, so its tweens are kept and played again.
    private PoseStepTweens? kept;

    public TransformConfigs TransformConfigs { get; init; } = new();

    public TweenConfigs TweenConfigs { get; init; } = new();

    /// <summary>Plays the step. If one of its tweens is killed, it waits until its owner stops it.</summary>
    public IEnumerator<Wait> IEDoValueFor(Transform target, string tweenID)
    {
        // Even a wait of no time costs a frame, which shows as a hitch in a swing.
        if (TweenConfigs.TimeDelay > 0)
            yield return Wait.Seconds(TweenConfigs.TimeDelay);

        if (kept is { } tweens && tweens.CanReplay(target, tweenID))
            tweens.Replay();
        else
            tweens = kept = new PoseStepTweens(this, target, tweenID);
        do
            yield return Wait.Frame;
        while (tweens.IsPlaying);
    }

    /// <summary>Null when the step leaves the position be; then it calls back at once.</summary>
    public Tween? DoPosition(Transform target, string tweenID, Action? finish)
    {
        if (!TweenConfigs.DisableDoPosition)
            return TweenConfigs.DoJump ? DoJumpPosition(target, tweenID, finish) : DoMove(target, tweenID, finish);
        finish?.Invoke();
        return null;
    }

    public Tween DoMove(Transform target, string tweenID, Action? finish) =>
        SetUp(target.TweenLocalPosition(TransformConfigs.Position, TweenConfigs.TimeDo), tweenID, finish);

    public Tween DoJumpPosition(Transform target, string tweenID, Action? finish) =>
        SetUp(target.TweenLocalJump(TransformConfigs.Position, TweenConfigs.JumpForce, TweenConfigs.TimeDo), tweenID, finish);

    /// <summary>Null when the step leaves the rotation be; then it calls back at once.</summary>
    public Tween? DoRotate(Transform target, string tweenID, Action? finish)
    {
        if (!TweenConfigs.DisableDoRotate)
            return SetUp(target.TweenLocalAngles(TransformConfigs.Angle, TweenConfigs.TimeDo), tweenID, finish);
        finish?.Invoke();
        return null;
    }

    /// <summary>Null when the step leaves the scale be; then it calls back at once.</summary>
    public Tween? DoScale(Transform target, string tweenID, Action? finish)
    {
        if (!TweenConfigs.DisableDoScale)
            return SetUp(target.TweenScale(TransformConfigs.Scale, TweenConfigs.TimeDo), tweenID, finish);
        finish?.Invoke();
        return null;
    }

    private Tween SetUp(Tween tween, string tweenID, Action? finish) =>
        tween.SpeedBased(TweenConfigs.SpeedBase).Eased(TweenConfigs.Ease).WithId(tweenID).OnComplete(finish);
}
