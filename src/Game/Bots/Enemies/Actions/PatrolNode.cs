/*
 * Passes each evaluation on to a PatrolWalk and returns Running, so a patrol never counts as
 * finished.
 */
namespace Game;

/// <summary>Walks the enemy's patrol.</summary>
public sealed class PatrolNode : EnemyNode
{
    internal RandomCooldownTimer timeChangePoint = new(0, 0);

    /// <summary>
    /// Keeps the current point while other branches run, so the patrol resumes where it was broken
    /// off.
    /// </summary>
    private readonly PatrolWalk walk = new();

    public override string Name => "Patrol";

    public override NodeState Evaluate()
    {
        walk.Advance(enemy, enemy.patrolArea, timeChangePoint);
        return NodeState.Running;
    }
}
