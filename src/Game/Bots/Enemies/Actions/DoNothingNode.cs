/*
 * Returns Running, which neither a selector nor a sequence passes over, so the siblings after it
 * are not evaluated.
 */
namespace Game;

/// <summary>Ends the evaluation.</summary>
public sealed class DoNothingNode : EnemyNode
{
    public override string Name => "Do Nothing";

    public override NodeState Evaluate() => NodeState.Running;
}
