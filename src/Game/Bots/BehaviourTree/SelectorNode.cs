namespace CustomBehaviorTree;

/// <summary>Tries its children until one does not fail.</summary>
public sealed class SelectorNode : CompositeNode
{
    public override string Name => "Selector";

    protected override NodeState ContinueCondition => NodeState.Failure;
}
