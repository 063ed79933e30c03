namespace Game;

/// <summary>Whether there is a target that is in control of itself.</summary>
public sealed class PlayerStayNode : TargetNode
{
    public override string Name => "Player Stay";

    protected override NodeState Evaluate(PlayerZid target) => SuccessIf(target.IsActivated);
}
