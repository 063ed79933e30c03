namespace QelExtension;

/// <summary>Runs one state of an owner at a time. Each state class is made once and keeps its fields between visits.</summary>
/// <param name="handleLogicInterval">How many calls of <see cref="FrameUpdate"/> are skipped between two turns of logic.</param>
public sealed class StateMachine<T>(T owner, int handleLogicInterval)
{
    private readonly Dictionary<string, BaseState<T>> states = [];
    private int frameCount;

    public string CurrentStateName { get; private set; } = "";

    public BaseState<T> CurrentState { get; private set; } = new();

    public BaseState<T> PrevState { get; private set; } = new();

    public T Owner => owner;

    /// <summary>Changing to the current state leaves it and enters it again.</summary>
    public void ChangeState<S>() where S : BaseState<T>, new()
    {
        CurrentStateName = typeof(S).FullName!;
        CurrentState.Exit();
        var next = GetState<S>();
        (PrevState, CurrentState) = (CurrentState, next);
        next.Enter();
    }

    public S GetState<S>() where S : BaseState<T>, new()
    {
        var name = typeof(S).FullName!;
        if (!states.TryGetValue(name, out var state))
        {
            states[name] = state = new S();
            state.Init(this);
            state.OnCreated();
        }
        return (S)state;
    }

    public void BackToPrevState()
    {
        CurrentState.Exit();
        PrevState.Enter();
        CurrentState = PrevState;
    }

    public void FrameUpdate()
    {
        CurrentState.FrameUpdate();
        if (frameCount < handleLogicInterval)
        {
            frameCount++;
            return;
        }
        CurrentState.HandleLogic();
        frameCount = 0;
    }
}
