/*
 * Reaches its enemy through the machine that Init hands over, so Init must come before any use of
 * Owner.
 */
namespace Game;

/// <summary>A state of an <see cref="EnemyStateMachine"/>.</summary>
public abstract class EnemyState : Component
{
    private EnemyStateMachine stateMachine = null!;

    public Enemy Owner => stateMachine.Owner;

    public void Init(EnemyStateMachine machine) => stateMachine = machine;

    public virtual void Enter() { }

    public virtual void Exit() { }

    public virtual void HandleLogic() { }
}
