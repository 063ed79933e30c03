namespace Game;

/// <summary>Whether a way leads towards a target that is not climbing. It notes where that way ends.</summary>
public sealed class CanMoveToPlayerNode : TargetNode
{
    internal float sampleDistance;

    private readonly PlayerReach reach = new();

    public override string Name => "Can Move To Player";

    protected override NodeState Evaluate(PlayerZid target)
    {
        if (target.Mover.IsClimbing || target.Mover.IsClimbingLadder)
            return NodeState.Failure;

        var isReachable = reach.Test(Transform.Position, target, sampleDistance, out var sampled);
        enemy.PlayerPosition = sampled;
        return SuccessIf(isReachable);
    }
}
