namespace Game;

/// <summary>A leaf that needs the enemy's target, and fails without one.</summary>
public abstract class TargetNode : EnemyNode
{
    public sealed override NodeState Evaluate() => enemy.TargetPlayer is { } target ? Evaluate(target) : NodeState.Failure;

    protected abstract NodeState Evaluate(PlayerZid target);
}
