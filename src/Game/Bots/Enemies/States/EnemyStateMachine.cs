/*
 * Gathers the object's states on creation and links each to itself, enters initState on start,
 * then runs the current state's logic whenever the frame delayer allows.
 */
namespace Game;

/// <summary>Runs one of the <see cref="EnemyState"/> components on its object, every so many frames.</summary>
public sealed class EnemyStateMachine : Component
{
    internal FrameDelayer handleLogicDelayer = new(0);
    internal EnemyState initState = null!;
    internal Enemy Owner = null!;

    private List<EnemyState> attachStates = [];

    public EnemyState? CurrentState { get; private set; }

    public void ChangeState(EnemyState newState)
    {
        CurrentState?.Exit();
        // Set before Enter runs, so a state that changes state again from its own Enter is the one
        // that gets the Exit.
        CurrentState = newState;
        newState.Enter();
    }

    protected override void OnCreate()
    {
        attachStates = [.. SceneObject.Components.OfType<EnemyState>()];
        attachStates.ForEach(state => state.Init(this));
    }

    protected override void OnStart() => ChangeState(initState);

    protected override void OnUpdate()
    {
        if (handleLogicDelayer.Check())
            CurrentState?.HandleLogic();
    }
}
