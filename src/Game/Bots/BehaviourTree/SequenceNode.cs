namespace CustomBehaviorTree;

/// <summary>Runs its children for as long as they succeed.</summary>
public sealed class SequenceNode : CompositeNode
{
    public override string Name => "Sequence";

    protected override NodeState ContinueCondition => NodeState.Success;
}
