namespace Game;

/// <summary>Makes a player in the area the target for good.</summary>
public sealed class LockPlayerNode : EnemyNode
{
    public override string Name => "Lock Player";

    public override NodeState Evaluate()
    {
        enemy.LockPlayerInRange();
        return NodeState.Success;
    }
}
