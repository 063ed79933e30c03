/*
 * Steers the racer to its suicide point on each HandleLogic call and, once it is within Reach,
 * starts the fall or the crash that the point's type selects, with Owner.Die passed along as the
 * callback.
 */
namespace HoskBot;

/// <summary>The racer runs to its suicide point, and there falls or crashes.</summary>
internal sealed class SuicideState : BaseState<ParkourBot>
{
    private const float Reach = 2;

    public bool isPrepared { get; set; }

    public override void Enter() => isPrepared = false;

    public override void HandleLogic()
    {
        // Without a point the state just idles and looks again at the next call.
        if (Owner.IsSuiciding || Owner.suicidePoint is not { } point)
            return;

        Owner.controller.SetDestination(point.Transform.Position);
        if (Vector3.Distance(Owner.Transform.Position, point.Transform.Position) > Reach)
            return;
        if (point.SuicideType == SuicideType.Fall)
            Owner.FallSuicide(Owner.Die);
        else
            Owner.CrashSuicide(Owner.Die, point.CrashDistance);
    }
}
