/*
 * Runs the police bot's pursuit: each logic step sends it towards the player's last sampled
 * position and attacks once the player is in range. It falls back to guarding when NeedChasePlayer
 * fails, and to idling when the bot is dead.
 */
namespace Game;

/// <summary>A police bot after the player.</summary>
public sealed class ChaseStateZid : BaseState<PoliceBotZid>
{
    public override void Enter()
    {
        Owner.AgentController.SetSpeed(Owner.chaseSpeed);
        Owner.ChasingGroup.SetActive(true);
    }

    public override void Exit() => Owner.ChasingGroup.SetActive(false);

    public override void HandleLogic()
    {
        // The attack is tested before NeedChasePlayer, so a player who slips away during the
        // wind-up doesn't send the bot back to its rounds.
        if (!Owner.IsAlive)
            stateMachine.ChangeState<PoliceIdleStateZid>();
        else if (Owner.isAttacking)
            return;
        else if (!Owner.NeedChasePlayer)
            stateMachine.ChangeState<GuardStateZid>();
        else if (Owner.ChasePlayer!.IsAlive)
            Chase(Owner.ChasePlayer);
    }

    private void Chase(PlayerZid player)
    {
        Owner.AgentController.SetDestination(Owner.PlayerPosition);
        if (!Owner.IsPlayerInAttackRange())
            return;

        Log.Info("Chasing player");
        Owner.Attack(player, static () => AudioManager.Ins.PlaySFX(GameplayManagerZid.Ins.Configs.Audio.Bonk));
    }
}
