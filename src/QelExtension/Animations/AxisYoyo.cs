namespace QelExtension;

/// <summary>What the two yoyos share: a line along one local axis, and the legs travelled on it.</summary>
public abstract class AxisYoyo : LoopingAnim
{
    internal bool reverse;
    internal float distance = 0.1f;
    internal float timeDo1 = 1;
    internal float timeDo2 = 1;
    internal float timeDelay;
    internal bool useStay;
    internal float timeStay1;
    internal float timeStay2;
    internal float gizmosSize = 0.1f;
    internal Ease ease = Ease.InOutSine;
    internal AnimAxis axis = AnimAxis.Y;
    internal AnimPivot pivot = AnimPivot.Positive;
    internal bool alwayUpdate = true;

    private Tween? playingTween;

    public override void Stop()
    {
        playingTween?.Kill();
        StopRoutines();
    }

    // The routine ends with the object; a leg left running would fight the next play.
    protected override void OnDisable()
    {
        if (!SceneObject.IsActive)
            playingTween?.Kill();
    }

    protected Vector3[] PathThrough(Vector3 position)
    {
        var span = distance * axis switch { AnimAxis.X => Vector3.UnitX, AnimAxis.Y => Vector3.UnitY, _ => Vector3.UnitZ };
        var first = position - span * pivot switch { AnimPivot.Positive => 0, AnimPivot.Center => 0.5f, _ => 1 };
        return reverse ? [first + span, first] : [first, first + span];
    }

    /// <summary>Travels out and back for ever; with no way back it jumps to the first point instead.</summary>
    protected IEnumerator<Wait> Shuttle(Vector3[] path, Leg there, Leg? back)
    {
        Transform.LocalPosition = path[0];
        yield return Pause(timeDelay);

        Leg[] legs = back is null ? [there] : [there, back.Value];
        var moves = new Tween?[legs.Length];
        for (var i = 0; ; i = (i + 1) % legs.Length)
        {
            if (back is null)
                Transform.LocalPosition = path[0];

            playingTween = moves[i] = moves[i]?.Replay()
                ?? Transform.TweenLocalPosition(path[1 - i], legs[i].Seconds).Eased(ease).InRealTime(alwayUpdate);
            yield return Wait.For(playingTween);
            if (useStay)
                yield return Pause(legs[i].Stay);
        }
    }

    private Wait Pause(float seconds) => alwayUpdate ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds);

    protected readonly record struct Leg(float Seconds, float Stay);
}
