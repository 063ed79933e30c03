/*
 * Shows the warning and keeps the agent on until there is a player worth chasing, then hands over
 * to BomberChaseStateZid.
 */
namespace Game;

/// <summary>A bomber at its post.</summary>
public sealed class BomberIdleZid : BaseState<TrapBotZid>
{
    public override void Enter()
    {
        Owner.AgentController.Active(true);
        Owner.ToggleWarning(true);
    }

    public override void HandleLogic()
    {
        // The pattern also fails on null, so the chase state can count on a ChasePlayer.
        if (Owner.ChasePlayer is { IsUsingShield: false, IsInvisible: false })
            stateMachine.ChangeState<BomberChaseStateZid>();
    }
}
