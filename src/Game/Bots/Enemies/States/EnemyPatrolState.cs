/*
 * Takes a patrol point on entry and then, at each logic step, has the walk carry the owner on
 * through the area.
 */
namespace Game;

/// <summary>Walks a patrol, whatever else goes on.</summary>
public sealed class EnemyPatrolState : EnemyState
{
    internal RandomCooldownTimer changePointTimer = new(0, 0);
    internal PatrolArea area = null!;

    private readonly PatrolWalk walk = new();

    public void ChangePatrolPoint() => walk.Next(area);

    public override void Enter() => ChangePatrolPoint();

    public override void HandleLogic() => walk.Advance(Owner, area, changePointTimer);
}
