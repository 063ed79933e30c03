/*
 * Play sets the first angle and starts a looping sequence of two equally long turns, out and back;
 * Stop kills it. The angles are read when Play runs, so a change of reverse counts from the next
 * Play.
 */
namespace QelExtension;

/// <summary>Rocks its object between two angles, in real time.</summary>
public sealed class ClockWiseAnimation : LoopingAnim
{
    internal float timeDo = 0.5f;
    internal bool reverse;
    internal Vector3 startAngle = new(0, 0, -15);
    internal Vector3 endAngle = new(0, 0, 15);
    internal Ease ease = Ease.InOutSine;
    internal float rootAngle;

    private Tween? currentSeq;

    public Vector3 StartAngle => reverse ? endAngle : startAngle;

    public Vector3 EndAngle => reverse ? startAngle : endAngle;

    protected override bool MustStartInEnable => false;

    public override void Play()
    {
        Transform.LocalAngles = StartAngle;
        currentSeq = Tween.Sequence(this, TurnTo(EndAngle), TurnTo(StartAngle)).Looping().InRealTime();
    }

    public override void Stop()
    {
        currentSeq?.Kill();
        // Only Z goes to rootAngle; X and Y stay where the turn left them.
        Transform.LocalAngles = Transform.LocalAngles with { Z = rootAngle };
    }

    private Tween TurnTo(Vector3 angles) => Transform.TweenLocalAngles(angles, timeDo).Eased(ease);
}
