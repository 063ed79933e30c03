namespace Game;

/// <summary>A leaf that works for an enemy.</summary>
public abstract class EnemyNode : Node
{
    internal Enemy enemy = null!;
}
