/*
 * Decides in HandleLogic whether to die, rest or run on. An unconnected racer does nothing, and
 * one crossing an off-mesh link only runs on. Dying is tried before resting, and a success returns
 * early because the state has already changed.
 */
namespace HoskBot;

/// <summary>The racer runs to its waypoint, and now and then thinks of dying or resting instead.</summary>
internal sealed class MoveState : BaseState<ParkourBot>
{
    public override void HandleLogic()
    {
        if (!Owner.IsConnected || (!Owner.controller.isDoingOffMeshLink && (TriesSuicide() || TriesRest())))
            return;
        if (Owner.moveTarget is not { } target)
            return;

        Owner.controller.SetDestination(target.Position);
        if (Vector3.Distance(Owner.Transform.Position, target.Position) < Owner.config.reachTargetRange)
            Owner.CompleteTarget();
    }

    private bool TriesSuicide()
    {
        // The delay is asked only when a point lies ahead, and the chance is drawn only once the
        // delay allows it.
        if (Owner.FindSuicidePoint() is not { } point || !Owner.checkDieDelay.Call()
            || !RandomExtension.Bool(Owner.CalculationConfigs.DieRatio))
            return false;
        Owner.HeadFor(point);
        return true;
    }

    private bool TriesRest()
    {
        if (!Owner.checkRestDelay.Call() || !RandomExtension.Bool(Owner.CalculationConfigs.RestRatio))
            return false;
        stateMachine.ChangeState<RestState>();
        return true;
    }
}
