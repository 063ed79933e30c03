namespace Game;

/// <summary>Runs to where the target was last found on the ground.</summary>
public sealed class ChaseNode : EnemyNode
{
    public override string Name => "Chase";

    public override NodeState Evaluate()
    {
        enemy.AgentController.SetDestination(enemy.PlayerPosition);
        return NodeState.Running;
    }
}
