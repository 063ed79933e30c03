namespace Game;

/// <summary>Holds the tree up while an attack plays.</summary>
public sealed class CheckActionNode : EnemyNode
{
    public override string Name => "Check Action";

    public override NodeState Evaluate() => enemy.Model.Animator.IsDoingAction ? NodeState.Running : NodeState.Success;
}
