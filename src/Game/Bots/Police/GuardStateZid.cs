/*
 * Walks the police bot round its patrol area in sequence, by supplying the inherited guarding with
 * agent, waiting time, next point and turning. Death is tested before pursuit, so a dead bot goes
 * idle even with a player near.
 */
namespace Game;

/// <summary>A police bot on its rounds.</summary>
public sealed class GuardStateZid : GuardingState<PoliceBotZid>
{
    protected override NavmeshAgentControllerZid Agent => Owner.AgentController;

    protected override float TimeAtPoint => Owner.TimeChangeGuardPoint;

    public override void Enter()
    {
        ChangeGuardPoint();
        Agent.SetSpeed(Owner.patrolSpeed);
    }

    public override void HandleLogic()
    {
        if (!Owner.IsAlive)
            stateMachine.ChangeState<PoliceIdleStateZid>();
        else if (Owner.NeedChasePlayer)
            stateMachine.ChangeState<ChaseStateZid>();
        else
            Guard();
    }

    protected override Transform NextPoint() => Owner.patrolArea.GetSequencePoint();

    protected override void Face(Quaternion rotation) => Owner.Rotate(rotation);
}
