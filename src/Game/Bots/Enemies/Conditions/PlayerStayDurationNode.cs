namespace Game;

/// <summary>Whether the player came into the area long enough ago.</summary>
public sealed class PlayerStayDurationNode : EnemyNode
{
    internal float timeDelay;

    public override string Name => "Player Stay Duration";

    public override NodeState Evaluate() => SuccessIf(Time.Now > enemy.lastTimePlayerEnter + timeDelay);
}
