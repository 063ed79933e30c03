/*
 * Holds the empty hooks that a state overrides. The machine runs Init and OnCreated once, when the
 * state is first asked for, then Enter and Exit around its visits.
 */
namespace QelExtension;

/// <summary>One mode of an owner's behaviour.</summary>
public class BaseState<T>
{
    /// <summary>
    /// Null until Init has run, so a constructor cannot read Owner; OnCreated can.
    /// </summary>
    public StateMachine<T> stateMachine { get; private set; } = null!;

    public T Owner => stateMachine.Owner;

    public void Init(StateMachine<T> machine) => stateMachine = machine;

    public virtual void OnCreated() { }

    public virtual void Enter() { }

    public virtual void HandleLogic() { }

    public virtual void FrameUpdate() { }

    public virtual void PhysicsUpdate() { }

    public virtual void Exit() { }
}
