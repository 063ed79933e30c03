/*
 * Follows one player from Enter until patience or reach ends the chase. Enter keeps the player
 * itself, who must not be null by then, so Owner losing its ChasePlayer later does not stop the
 * pursuit.
 */
namespace Game;

/// <summary>A bomber after the player, whom it follows also out of its area.</summary>
public sealed class BomberChaseStateZid : BaseState<TrapBotZid>
{
    private PlayerZid chasePlayer = null!;
    private float timeStart;

    public override void Enter()
    {
        Owner.ToggleWarning(false);
        chasePlayer = Owner.ChasePlayer!;
        Owner.AgentController.Active(true);
        timeStart = Time.Now;
    }

    public override void HandleLogic()
    {
        if (!chasePlayer.IsAlive)
            return;

        Owner.AgentController.SetDestination(chasePlayer.Transform.Position);
        // Protection and patience are tested before reach, so a shielded player standing close
        // ends in ReachPationLimit, not in Kill.
        if (chasePlayer.IsUsingShield || chasePlayer.IsInvisible || Time.Now > timeStart + Owner.TimeExplode)
            Owner.ReachPationLimit();
        else if (Owner.IsInAttackRange(chasePlayer.Transform.Position))
            Owner.Kill(chasePlayer);
    }
}
