/*
 * Builds one looping turn from the chosen axes. OnCreate records the resting angles, and Stop,
 * which Play calls first, kills the turn and restores them, so each play starts from the same
 * pose.
 */
namespace QelExtension;

/// <summary>Turns its object round its own axes, once in <see cref="timeDo"/> seconds.</summary>
public sealed class SpinningAnim : LoopingAnim
{
    internal bool spinX, spinY, spinZ;
    internal bool reverseX, reverseY, reverseZ;
    internal bool alwayUpdate = true;
    internal float timeDo = 5;

    private Tween? playingTween;
    private Vector3 rootRotation;

    protected override bool MustStartInEnable => false;

    public static int GetMult(bool reverse) => reverse ? -1 : 1;

    public override void Play()
    {
        Stop();
        var turn = new Vector3(Turn(spinX, reverseX), Turn(spinY, reverseY), Turn(spinZ, reverseZ));
        playingTween = Transform.TweenTurn(turn, timeDo).Eased(Ease.Linear).Looping().InRealTime(alwayUpdate);
    }

    public override void Stop()
    {
        playingTween?.Kill();
        Transform.LocalAngles = rootRotation;
    }

    protected override void OnCreate() => rootRotation = Transform.LocalAngles;

    /// <summary>
    /// A chosen axis gives 360 degrees, or -360 reversed; an unchosen one gives 0 and stays still.
    /// </summary>
    private static float Turn(bool spin, bool reverse) => spin ? 360 * GetMult(reverse) : 0;
}
