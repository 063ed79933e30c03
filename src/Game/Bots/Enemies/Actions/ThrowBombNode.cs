namespace Game;

/// <summary>Winds up and lobs a bomb at where the target will be.</summary>
public sealed class ThrowBombNode : TargetNode
{
    internal ThrowableBombZid bombPrefab = null!;
    internal int groundLayer;
    internal float bombSpeed;
    internal float minTimeJump;
    internal float minPredictDistance;
    internal float maxPredictDistance;

    public override string Name => "Throw Bomb";

    protected override NodeState Evaluate(PlayerZid target)
    {
        enemy.Transform.Rotation = Transform.GetCharacterLookRotation(target.Transform);
        enemy.StopMove();
        enemy.Model.Animator.Action(ActionType.Attack, callback: Throw);
        return NodeState.Running;
    }

    private void Throw()
    {
        if (enemy.TargetPlayer is not { } target)
            return;

        var bomb = PoolObjects.Spawn(bombPrefab, enemy.Transform.Parent);
        bomb.Transform.Position = enemy.Model.HandSlot.Position;
        var time = BombAim.FlightTime(Transform.Position, target, bombSpeed, minTimeJump);
        var point = BombAim.Grounded(BombAim.Ahead(target, minPredictDistance, maxPredictDistance), groundLayer);
        Transform.CharacterLook(point);
        bomb.Attack(target, enemy.id, point, time, finish: null);
    }
}
