namespace Game;

/// <summary>Whether the target is neither shielded nor invisible.</summary>
public sealed class CanAttackNode : TargetNode
{
    public override string Name => "Can Attack";

    protected override NodeState Evaluate(PlayerZid target) => SuccessIf(!target.IsUsingShield && !target.IsInvisible);
}
