namespace Game;

/// <summary>Whether there is a living target.</summary>
public sealed class PlayerAliveNode : TargetNode
{
    public override string Name => "Player Alive";

    protected override NodeState Evaluate(PlayerZid target) => SuccessIf(target.IsAlive);
}
