/*
 * Waits out a running action, then goes idle without a target, flees from one too near, or leaves
 * the timing of throws to the owner.
 */
namespace Game;

/// <summary>A thrower that stands and throws.</summary>
public sealed class BombThrowerAttackZid : BaseState<BombThrowerBotZid>
{
    public override void HandleLogic()
    {
        if (Owner.model.Animator.IsDoingAction)
            return;

        if (Owner.Target is null)
            stateMachine.ChangeState<BombThrowerIdleZid>();
        else if (Owner.NeedEscape)
            stateMachine.ChangeState<BombThrowerEscapeZid>();
        else
            Owner.CheckAttack();
    }
}
