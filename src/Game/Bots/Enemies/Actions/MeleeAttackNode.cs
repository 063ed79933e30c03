namespace Game;

/// <summary>Winds up and strikes.</summary>
public sealed class MeleeAttackNode : TargetNode
{
    public override string Name => "Melee Attack";

    protected override NodeState Evaluate(PlayerZid target)
    {
        if (!enemy.Model.Animator.IsDoingAction)
        {
            Transform.CharacterLook(target.Transform);
            enemy.StopMove();
            // The blow lands on the one it was aimed at, who may have left the area during the wind-up.
            enemy.Model.Animator.Action(ActionType.Attack, callback: () => Strike(target));
        }
        return NodeState.Running;
    }

    private void Strike(PlayerZid target)
    {
        if (!enemy.IsAlive)
            return;
        enemy.DealDamage(target);
        AudioManager.Ins.PlaySFX(GameplayManagerZid.Ins.Configs.Audio.Bonk);
    }
}
