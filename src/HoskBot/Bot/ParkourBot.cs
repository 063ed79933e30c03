/*
 * Drives one pooled racer from Connect to its return to the pool. Connect sets the stage range,
 * places the racer and enters MoveState, which calls CompleteTarget on reaching a waypoint; that
 * picks the next stop, starts the next stage through StartNewArea, or leaves. UpdateArea keeps
 * CurrentArea, NextArea and CurrentPointGroup in step with Profile.Stage, so the stage must be set
 * before it runs. Disconnect starts Leave, which recycles the racer after a wait.
 */
namespace HoskBot;

/// <summary>
/// A racer. It runs from stop to stop through a range of stages, and rests or dies on the way the more often the further
/// it is ahead of the player, which keeps the pack close.
/// </summary>
public abstract partial class ParkourBot : RecyclableObject
{
    private const int LogicInterval = 15;
    private const float SmokeHeight = 1.4f;

    internal ParkourBotConfig config = null!;
    protected internal AgentController controller = null!;
    internal WorldText nameText = null!;
    internal RecyclableObject smokeEffect = null!;
    internal ParkourTestType testType;

    private StateMachine<ParkourBot> stateMachine = null!;
    private bool isTesting;
    private int dieCount;

    /// <summary>Run once the racer is back in the pool.</summary>
    public Action<ParkourBot>? OnDisconnect { get; set; }

    public AreaIndex CurrentAreaIndex { get; private set; }

    public bool IsResting { get; internal set; }

    public bool isGoingBack { get; set; }

    public bool IsConnected { get; private set; }

    public bool isAlive { get; private set; }

    public RandomDelayCaller checkDieDelay { get; private set; } = null!;

    public RandomDelayCaller checkRestDelay { get; private set; } = null!;

    public Transform? moveTarget { get; private set; }

    public HoskBotCalculationConfig CalculationConfigs { get; } = new();

    public ProfileData Profile { get; } = new("", 0, isPlayer: false);

    /// <summary>The stop that the racer is running to.</summary>
    public AreaPointGroup CurrentPointGroup { get; private set; } = null!;

    public ParkourArea CurrentArea { get; private set; } = null!;

    public ParkourArea NextArea { get; private set; } = null!;

    public Vector3 MoveDirection => moveTarget is null ? Transform.Forward : (moveTarget.Position - Transform.Position).Normalized;

    public void Connect(AreaIndex index, bool test)
    {
        (CurrentAreaIndex, isTesting, dieCount, IsConnected) = (index, test, 0, true);
        (Profile.Stage, moveTarget, isAlive) = (index.Start, null, true);
        RearmDecisions();
        // The manager has already listed this racer, so the name from its last run is passed over
        // while others are free.
        nameText.Text = Profile.Name = ParkourBotManager.Ins.DrawName();

        StartNewArea(init: true);
        controller.Active(true);
        stateMachine.ChangeState<MoveState>();
        PlaySmoke();
        OnConnected();
    }

    public void Disconnect() => Run(Leave());

    public void SetPriority(int priority) => controller.SetPriority(priority);

    public void UpdateConfigs()
    {
        // With the player at stage 5, a racer at 7 has lead 2 and takes higherConfigs entry 2; one
        // at 4 has lead -1 and takes lowerConfigs entry 0. Going back and testing come before
        // either.
        var lead = Profile.Stage - ParkourBotManager.Ins.playerProfile.Stage;
        CalculationConfigs.Copy(
            isGoingBack ? config.goingBackConfig
            : isTesting ? config.testConfig
            : lead >= 0 ? config.higherConfigs.GetElementClamp(lead)!
            : config.lowerConfigs.GetElementClamp(-lead - 1)!);
        controller.SetSpeed(CalculationConfigs.MoveSpeed);
    }

    public void Test(ParkourTestType type) => testType = type;

    /// <summary>
    /// A racer could be recycled in mid-suicide, before Suicide clears its flag, so the flag is
    /// reset here too.
    /// </summary>
    public override void OnRecycled()
    {
        (IsConnected, IsSuiciding) = (false, false);
        StopOffMeshLink();
        controller.Active(false);
        base.OnRecycled();
    }

    /// <summary>Lets go of a stage that goes with its world, so that a racer parked in the pool does not keep that world alive.</summary>
    internal void Forget(ParkourArea area)
    {
        // Only a parked racer lets go; one still running needs these references for its next step.
        if (!IsInPool || (area != CurrentArea && area != NextArea))
            return;
        (CurrentArea, NextArea, CurrentPointGroup, moveTarget) = (null!, null!, null!, null);
        ForgetSuicidePoints();
    }

    /// <summary>Whether there is ground under the racer; <paramref name="fallSpeed"/> is added to the probe's reach.</summary>
    public abstract bool CheckGround(out Hit hit, float fallSpeed);

    public abstract bool CheckFront(out Hit hit);

    public virtual void OnDrawGizmos()
    {
        if (suicidePoint is not null)
            DebugLines.Line(Transform.Position, suicidePoint.Transform.Position, Color.Red);
        else if (moveTarget is not null)
            DebugLines.Line(Transform.Position, moveTarget.Position, Color.Blue);
    }

    public virtual void Die()
    {
        isAlive = false;
        dieCount++;
        controller.StopMove();
        stateMachine.ChangeState<DieState>();
        suicidePoint = null;
    }

    /// <summary>
    /// Puts the racer back at the entrance of its stage, with smoke where it lay and where it
    /// restarts. Deaths are counted per run: with maxDie 3, the third revival also starts its
    /// departure.
    /// </summary>
    public virtual void Revive()
    {
        isAlive = true;
        controller.Active(true);
        PlaySmoke();
        StartNewArea(init: true);
        RearmDecisions();
        PlaySmoke();
        if (dieCount >= config.maxDie)
            Disconnect();
    }

    public virtual void StopOffMeshLink() => controller.StopOffmeshLink();

    protected abstract void OnConnected();

    /// <summary>Every frame, after the state machine.</summary>
    protected virtual void Calculation() { }

    protected virtual void OnCompleteTarget() { }

    protected override void OnCreate()
    {
        stateMachine = new StateMachine<ParkourBot>(this, LogicInterval);
        // Needs at least one entry in higherConfigs, or the index throws.
        CalculationConfigs.Copy(config.higherConfigs[0]);
        checkDieDelay = new RandomDelayCaller(config.delayCheckDieConfig);
        checkRestDelay = new RandomDelayCaller(config.delayCheckRestConfig);
    }

    protected override void OnUpdate()
    {
        stateMachine.FrameUpdate();
        Calculation();

        // A dead racer that left its state would never be revived.
        if (!Keyboard.IsHeld(Key.P) || !isAlive)
            return;
        if (Keyboard.WasPressed(Key.Digit1) && FindSuicidePoint() is { } point)
            HeadFor(point);
        if (Keyboard.WasPressed(Key.Digit2))
            stateMachine.ChangeState<RestState>();
    }

    protected override void OnPhysicsStep() => stateMachine.CurrentState.PhysicsUpdate();

    /// <summary>
    /// Reaching the next stage's first stop ends this stage, so that is tested before HasNext,
    /// which can be true of that stop as well. Otherwise the racer goes on to another stop of the
    /// stage, perhaps after a rest, or heads for the next stage from the last stop.
    /// </summary>
    internal void CompleteTarget()
    {
        if (CurrentPointGroup == NextArea.FirstPointGroup)
        {
            Profile.Stage++;
            StartNewArea(init: false);
        }
        else if (CurrentPointGroup.HasNext)
        {
            SetUpNextGroup();
            if (RandomExtension.Bool(CalculationConfigs.RestRatio))
                stateMachine.ChangeState<RestState>();
        }
        else if (Profile.Stage < CurrentAreaIndex.End)
        {
            SetUpNextGroup();
        }
        else
        {
            Disconnect();
        }
        OnCompleteTarget();
    }

    /// <summary>
    /// With a range of 3 to 5 the racer runs stages 3 and 4 and leaves on reaching 5. Pass init as
    /// true when it must be moved to the stage's entrance, and false when it has just run there.
    /// </summary>
    private void StartNewArea(bool init)
    {
        UpdateArea();
        if (Profile.Stage >= CurrentAreaIndex.End)
        {
            // A run that is over before it began still has to stand somewhere while it waits to leave.
            if (init)
                PlaceAtStart();
            Disconnect();
        }
        else if (CurrentArea.Skip)
        {
            // Going on with init true puts the racer at the next entrance instead of making it run
            // through the skipped stage. The stage rises on each call, so the End test stops the
            // recursion.
            Profile.Stage++;
            StartNewArea(init: true);
        }
        else
        {
            if (init)
                PlaceAtStart();
            SetUpNextGroup();
        }
    }

    private void UpdateArea()
    {
        // There is no area on the first run or after Forget, and an old one may have been
        // destroyed meanwhile.
        if (CurrentArea.Exists())
            CurrentArea.Disconnect(this);
        CurrentArea = ParkourAreaManager.Ins.GetArea(Profile.Stage);
        NextArea = ParkourAreaManager.Ins.GetArea(Profile.Stage + 1);
        CurrentPointGroup = CurrentArea.FirstPointGroup;
        CurrentArea.Connect(this);
        // Speed and ratios depend on the lead, which changes with the stage.
        UpdateConfigs();
    }

    private void PlaceAtStart() => controller.SetPosition(CurrentArea.FirstPointGroup.GetRandomPoint().Position);

    private void SetUpNextGroup()
    {
        if (CurrentPointGroup.HasNext)
        {
            CurrentPointGroup = CurrentPointGroup.GetRandomNextGroup();
        }
        else
        {
            CurrentPointGroup = NextArea.FirstPointGroup;
            // Switches the next stage's navigation on before a destination inside it is set;
            // UpdateArea releases the old stage only on arrival.
            NextArea.Connect(this);
        }
        moveTarget = CurrentPointGroup.GetRandomPoint();
        controller.SetDestination(moveTarget.Position);
    }

    private void RearmDecisions()
    {
        checkDieDelay.ResetNextTime();
        checkRestDelay.ResetNextTime();
    }

    private void PlaySmoke() => PlaySmoke(Transform.Position);

    private void PlaySmoke(Vector3 feet) => PoolObjects.Spawn(smokeEffect, feet + Vector3.Up * SmokeHeight);

    private IEnumerator<Wait> Leave()
    {
        // Stops MoveState from handling targets during the wait, so a finished run does not
        // complete a target again.
        IsConnected = false;
        yield return Wait.Seconds(config.timeWaitDisconnect);

        // Read while the racer is still in place, since going to the pool may move it.
        var feet = Transform.Position;
        Recycle();
        OnDisconnect?.Invoke(this);
        PlaySmoke(feet);
    }
}

public enum ParkourTestType { PathFinding, Suicide }
