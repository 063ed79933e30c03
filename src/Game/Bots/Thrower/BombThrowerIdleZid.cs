/*
 * Patrols while there is no target and hands over once there is one, to escape if it is too near
 * and otherwise to attack. A dead thrower stays in this state, as HandleLogic returns before any
 * change.
 */
namespace Game;

/// <summary>A thrower on its rounds, or lying where it fell.</summary>
public sealed class BombThrowerIdleZid : GuardingState<BombThrowerBotZid>
{
    protected override NavmeshAgentControllerZid Agent => Owner.AgentController;

    protected override float TimeAtPoint => Owner.timeChangePatrolPoint;

    public override void Enter()
    {
        // A dead thrower takes no new point, since it is to stay where it fell.
        if (Owner.IsAlive)
            ChangeGuardPoint();
        Agent.SetSpeed(Owner.patrolSpeed);
    }

    public override void HandleLogic()
    {
        if (!Owner.IsAlive)
            return;

        if (Owner.Target is null)
            Guard();
        else if (Owner.NeedEscape)
            stateMachine.ChangeState<BombThrowerEscapeZid>();
        else
            stateMachine.ChangeState<BombThrowerAttackZid>();
    }

    protected override Transform NextPoint() => Owner.GetNextPatrolPoint();

    protected override void Face(Quaternion rotation) => Owner.Rotate(rotation);
}
