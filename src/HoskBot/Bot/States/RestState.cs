/*
 * Holds the racer still for a random time, then moves it on to MoveState. Enter draws the length
 * of the rest and HandleLogic compares the game clock with it, while IsResting is true from Enter
 * until Exit.
 */
namespace HoskBot;

/// <summary>The racer stands for a while.</summary>
internal sealed class RestState : BaseState<ParkourBot>
{
    private float timeEnter;
    private float timeRest;

    public override void Enter()
    {
        (timeEnter, timeRest) = (Time.Now, Dice.Range(Owner.config.minTimeRest, Owner.config.maxTimeRest));
        Owner.IsResting = true;
        Owner.controller.StopMove();
    }

    public override void HandleLogic()
    {
        if (Time.Now > timeEnter + timeRest)
            stateMachine.ChangeState<MoveState>();
    }

    public override void Exit() => Owner.IsResting = false;
}
