namespace CustomBehaviorTree;

/// <summary>Points a debugger at a tree.</summary>
public sealed class NodeDebugInfor : Component
{
    internal Node? rootNode;
}
