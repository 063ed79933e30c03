namespace Game;

/// <summary>One step of a pose list: a pose, and how to reach it.</summary>
public sealed class TweenTransformConfigs
{
    public TransformConfigs TransformConfigs { get; init; } = new();

    public TweenConfigs TweenConfigs { get; init; } = new();

    /// <summary>Plays the step. If one of its tweens is killed, it waits until its owner stops it.</summary>
    public IEnumerator<Wait> IEDoValueFor(Transform target, string tweenID)
    {
        // Even a wait of no time costs a frame, which shows as a hitch in a swing.
        if (TweenConfigs.TimeDelay > 0)
            yield return Wait.Seconds(TweenConfigs.TimeDelay);

        var pending = 3;
        Action finish = () => pending--;
        DoPosition(target, tweenID, finish);
        DoRotate(target, tweenID, finish);
        DoScale(target, tweenID, finish);
        do
            yield return Wait.Frame;
        while (pending > 0);
    }

    public void DoPosition(Transform target, string tweenID, Action? finish)
    {
        if (TweenConfigs.DisableDoPosition)
            finish?.Invoke();
        else if (TweenConfigs.DoJump)
            DoJumpPosition(target, tweenID, finish);
        else
            DoMove(target, tweenID, finish);
    }

    public void DoMove(Transform target, string tweenID, Action? finish) =>
        SetUp(target.TweenLocalPosition(TransformConfigs.Position, TweenConfigs.TimeDo), tweenID, finish);

    public void DoJumpPosition(Transform target, string tweenID, Action? finish) =>
        SetUp(target.TweenLocalJump(TransformConfigs.Position, TweenConfigs.JumpForce, TweenConfigs.TimeDo), tweenID, finish);

    public void DoRotate(Transform target, string tweenID, Action? finish)
    {
        if (TweenConfigs.DisableDoRotate)
            finish?.Invoke();
        else
            SetUp(target.TweenLocalAngles(TransformConfigs.Angle, TweenConfigs.TimeDo), tweenID, finish);
    }

    public void DoScale(Transform target, string tweenID, Action? finish)
    {
        if (TweenConfigs.DisableDoScale)
            finish?.Invoke();
        else
            SetUp(target.TweenScale(TransformConfigs.Scale, TweenConfigs.TimeDo), tweenID, finish);
    }

    private void SetUp(Tween tween, string tweenID, Action? finish) =>
        tween.SpeedBased(TweenConfigs.SpeedBase).Eased(TweenConfigs.Ease).WithId(tweenID).OnComplete(finish);
}
