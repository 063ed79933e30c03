namespace HoskBot;

/// <summary>The racer lies dead until it is revived.</summary>
internal sealed class DieState : BaseState<ParkourBot>
{
    private float timeEnter;

    public override void Enter() => timeEnter = Time.Now;

    public override void HandleLogic()
    {
        if (Time.Now <= timeEnter + Owner.config.timeRevive)
            return;
        Owner.Revive();
        stateMachine.ChangeState<MoveState>();
    }
}
