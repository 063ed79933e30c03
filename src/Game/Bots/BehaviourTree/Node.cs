namespace CustomBehaviorTree;

public enum NodeState { Success = 0, Failure = 1, Running = 2 }

/// <summary>A node of a behaviour tree. Trees remember nothing between evaluations but each node's last result.</summary>
public abstract class Node : Component
{
    private NodeState state;

    public abstract string Name { get; }

    public abstract NodeState Evaluate();

    public void EvaluateNode() => state = Evaluate();

    public NodeState GetState() => state;

    public virtual string GetDebugTree(int indent, bool isLast) => GetDebugLine(indent, isLast);

    public string GetDebugLine(int indent, bool isLast) => $"{new string(' ', 6 * indent)}{(isLast ? "└──" : "├──")} {Name} ({state})";

    protected static NodeState SuccessIf(bool condition) => condition ? NodeState.Success : NodeState.Failure;
}
