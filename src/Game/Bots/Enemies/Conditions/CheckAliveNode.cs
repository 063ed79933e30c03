namespace Game;

/// <summary>Whether the enemy lives; reversed and checking activity, whether it is dead or still asleep.</summary>
public sealed class CheckAliveNode : EnemyNode
{
    internal bool reverse;
    internal bool checkActive;

    public override string Name => "Check Alive";

    public override NodeState Evaluate() => SuccessIf((checkActive && !enemy.IsActivated) || enemy.IsAlive != reverse);
}
