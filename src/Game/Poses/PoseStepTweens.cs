namespace Game;

/// <summary>The tweens that take one target through one step of a pose list, and how many of them are still on the way.</summary>
internal sealed class PoseStepTweens
{
    private const int Parts = 3;

    private readonly Transform target;
    private readonly string tweenID;
    private readonly Action finish;
    private readonly Tween? position;
    private readonly Tween? rotation;
    private readonly Tween? scale;
    private int pending = Parts;

    /// <summary>Makes the tweens and starts them.</summary>
    public PoseStepTweens(TweenTransformConfigs step, Transform target, string tweenID)
    {
        (this.target, this.tweenID, finish) = (target, tweenID, () => pending--);
        position = step.DoPosition(target, tweenID, finish);
        rotation = step.DoRotate(target, tweenID, finish);
        scale = step.DoScale(target, tweenID, finish);
    }

    public bool IsPlaying => pending > 0;

    /// <summary>
    /// Whether <see cref="Replay"/> would do just what new tweens would: every one of these finished, none was killed, and
    /// the tween runner has let them go.
    /// </summary>
    public bool CanReplay(Transform target, string tweenID) =>
        pending == 0 && this.target == target && this.tweenID == tweenID && CanRerun(position) && CanRerun(rotation) && CanRerun(scale);

    /// <summary>Starts the tweens again, from wherever the target stands, in the order in which they were made.</summary>
    public void Replay()
    {
        pending = Parts;
        Rerun(position);
        Rerun(rotation);
        Rerun(scale);
    }

    private static bool CanRerun(Tween? tween) => tween is null || tween.CanRerun;

    private void Rerun(Tween? tween)
    {
        if (tween is null)
            finish();
        else
            tween.Rerun();
    }
}
