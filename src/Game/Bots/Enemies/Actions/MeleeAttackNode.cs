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
            enemy.Model.Animator.Action(ActionType.Attack, callback: Strike);
        }
        return NodeState.Running;
    }

    private void Strike()
    {
        if (!enemy.IsAlive || enemy.TargetPlayer is not { } target)
            return;
        enemy.DealDamage(target);
        AudioManager.Ins.PlaySFX(GameplayManagerZid.Ins.Configs.Audio.Bonk);
    }
}
