namespace CustomBehaviorTree;

/// <summary>Evaluates its children in order, up to the first whose result is not the one that lets it go on.</summary>
public abstract class CompositeNode : Node
{
    internal List<Node> children = [];

    protected abstract NodeState ContinueCondition { get; }

    public override NodeState Evaluate()
    {
        foreach (var child in children)
        {
            child.EvaluateNode();
            if (child.GetState() != ContinueCondition)
                return child.GetState();
        }
        return ContinueCondition;
    }

    /// <summary>Lists only the children that the last evaluation reached.</summary>
    public override string GetDebugTree(int indent, bool isLast)
    {
        var stop = children.FindIndex(child => child.GetState() != ContinueCondition);
        var reached = stop < 0 ? children : children[..(stop + 1)];
        return string.Join('\n', reached.Select(child => child.GetDebugTree(indent + 1, child == reached[^1])).Prepend(GetDebugLine(indent, isLast)));
    }
}
