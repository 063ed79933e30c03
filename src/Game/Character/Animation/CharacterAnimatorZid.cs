namespace Game;

/// <summary>The one way in which the game animates a character: its state, its one-off moves and its timed actions.</summary>
public sealed class CharacterAnimatorZid : Component
{
    private const float changeMoveSpeed = 5;
    private const float ActionLeadIn = 0.1f;

    private static readonly ParameterId StateId = "State";
    private static readonly ParameterId VehicleTypeId = "VehicleType";
    private static readonly ParameterId CarryTypeId = "CarryType";
    private static readonly ParameterId ActionTypeId = "ActionType";
    private static readonly ParameterId LandingTypeId = "LandingType";
    private static readonly ParameterId MoveXId = "MoveX";
    private static readonly ParameterId MoveYId = "MoveY";
    private static readonly ParameterId LandingId = "Landing";
    private static readonly ParameterId ChangeStateId = "ChangeState";
    private static readonly ParameterId JumpId = "Jump";
    private static readonly ParameterId ClimbId = "Climb";
    private static readonly ParameterId ActionId = "Action";
    private static readonly ParameterId[] Triggers = [LandingId, ChangeStateId, JumpId, ClimbId, ActionId];

    /// <summary>Seconds that each action lasts, by <see cref="ActionType"/>.</summary>
    internal List<float> actionTime = [0.6f, 1, 0.8f, 1];

    internal Animator animator = null!;
    internal AnimationEventTrigger eventTrigger = null!;
    internal Vector2 targetMoveVect;
    internal bool refreshState;

    private Vector2 moveVect;
    private Action? OnActionTriggered;
    private ActionType actioningType;

    public AnimationState CurrentState { get; private set; }

    public CarryType CarryingType { get; private set; }

    public bool IsDoingAction { get; private set; }

    /// <summary>The action's active window, from just after its start to its end.</summary>
    public bool IsInActionAnimation { get; private set; }

    private bool IsBusy => IsDoingAction || CarryingType != CarryType.Normal;

    public void SetState(AnimationState state)
    {
        CurrentState = state;
        animator.SetInt(StateId, (int)state);
    }

    /// <summary>Shows a state now, or as soon as the running action ends.</summary>
    public void SwitchState(AnimationState state)
    {
        SetState(state);
        if (!IsDoingAction)
            SetTrigger(ChangeStateId);
    }

    /// <summary>Switches only to a different state, or when a refresh is pending.</summary>
    public void ChangeState(AnimationState state)
    {
        if (state == CurrentState && !refreshState)
            return;
        refreshState = false;
        SwitchState(state);
    }

    public void RefreshState() => refreshState = true;

    public void ChangeVehicle(VehicleType type)
    {
        animator.SetInt(VehicleTypeId, (int)type);
        SwitchState(CurrentState);
    }

    public void ChangeCarryType(CarryType type)
    {
        CarryingType = type;
        animator.SetInt(CarryTypeId, (int)type);
        SwitchState(CurrentState);
    }

    /// <summary>Makes this the one pending trigger.</summary>
    public void SetTrigger(ParameterId id)
    {
        foreach (var trigger in Triggers)
            animator.ResetTrigger(trigger);
        animator.SetTrigger(id);
    }

    public void Landing(LandingType type)
    {
        if (IsBusy)
            return;
        SetState(AnimationState.Locomotion);
        animator.SetInt(LandingTypeId, (int)type);
        SetTrigger(LandingId);
    }

    public void Jump()
    {
        if (IsBusy)
            return;
        SetState(AnimationState.Falling);
        SetTrigger(JumpId);
    }

    public void Climb() => SetTrigger(ClimbId);

    /// <summary>Starts an action unless one runs. <paramref name="callback"/> comes at the moment the clip strikes.</summary>
    public void Action(ActionType type, Action? onStart = null, Action? callback = null, Action? finish = null)
    {
        if (IsDoingAction)
            return;
        if ((int)type >= actionTime.Count)
        {
            // The caller may be waiting to be released, so it still hears the end.
            Log.Warning($"'{SceneObject.Name}' has no action time for {type}.");
            finish?.Invoke();
            return;
        }

        (OnActionTriggered, actioningType) = (callback, type);
        animator.SetInt(ActionTypeId, (int)type);
        SetTrigger(ActionId);
        Run(Act(onStart, finish));
    }

    public void CancelAction()
    {
        StopRoutines();
        OnActionTriggered = null;
        IsInActionAnimation = IsDoingAction = false;
        RefreshState();
    }

    public void SetMoveSpeed(float x, float y) => targetMoveVect = new(x, y);

    public void SetSpeed(float speed) => animator.Speed = speed;

    /// <summary>Keeps the character moving while the game is paused.</summary>
    public void SetUnscale(bool unscale) => animator.UsesRealTime = unscale;

    protected override void OnCreate()
    {
        animator = Get<Animator>()!;
        eventTrigger = Get<AnimationEventTrigger>()!;
        eventTrigger.RegisterEvent("Action", () => OnActionTriggered?.Invoke());
        eventTrigger.RegisterEvent("StartAction", () => { });
    }

    protected override void OnEnable() => IsDoingAction = false;

    protected override void OnUpdate()
    {
        // On the animator's own clock, or a preview on a pausing screen would never break into its walk.
        var deltaTime = animator.UsesRealTime ? Time.RealDelta : Time.Delta;
        moveVect += (targetMoveVect - moveVect) * Maths.Clamp01(deltaTime * changeMoveSpeed);
        animator.SetFloat(MoveXId, moveVect.X);
        animator.SetFloat(MoveYId, moveVect.Y);
    }

    private IEnumerator<Wait> Act(Action? onStart, Action? finish)
    {
        IsDoingAction = true;
        yield return Wait.Seconds(ActionLeadIn);
        onStart?.Invoke();
        IsInActionAnimation = true;
        yield return Wait.Seconds(actionTime[(int)actioningType] - ActionLeadIn);
        IsInActionAnimation = IsDoingAction = false;
        SwitchState(CurrentState);
        finish?.Invoke();
    }
}
