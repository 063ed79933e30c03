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
        // The bomb goes to the one it was aimed at, who may have left the area during the wind-up.
        enemy.Model.Animator.Action(ActionType.Attack, callback: () => Throw(target));
        return NodeState.Running;
    }

    private void Throw(PlayerZid target)
    {
        var bomb = PoolObjects.Spawn(bombPrefab, enemy.Transform.Parent);
        bomb.Transform.Position = enemy.Model.HandSlot.Position;
        var time = BombAim.FlightTime(Transform.Position, target, bombSpeed, minTimeJump);
        var point = BombAim.Grounded(BombAim.Ahead(target, minPredictDistance, maxPredictDistance), groundLayer);
        Transform.CharacterLook(point);
        bomb.Attack(target, enemy.id, point, time, finish: null);
    }
}
