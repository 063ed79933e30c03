/*
 * Ties a bot's senses, movement, voice and death to a state machine that a subclass supplies.
 * OnCreate looks up the agent and model and subscribes to the trigger area and health, so those
 * two must be assigned before it runs. Init must then set stateMachine with a current state, which
 * OnUpdate and OnPhysicsStep drive. A chase starts once the bot is active and a player is inside
 * its area, whichever comes first.
 */
namespace Game;

/// <summary>An enemy that walks the navigation mesh by a state machine, and learns of the player from a trigger area.</summary>
public abstract class BotZid<T> : Component
{
    /// <summary>
    /// Share of the remaining turn closed per second: a frame of 0.02 seconds covers 0.02 * 5 = 0.1
    /// of it, so the turning slows as the bot nears the wanted facing.
    /// </summary>
    private const float TurnRate = 5;

    internal int updateInterval = 10;
    internal float AttackRange;
    internal bool mute;
    internal AudioClip? voiceSound;
    internal AudioClip? dieSound;
    internal int groundLayer;
    internal PlayerTriggerAreaZid playerTriggerArea = null!;
    internal Health health = null!;
    internal float CatchCftDistance;

    /// <summary>
    /// Set by StartChase, so it is also renewed when Active finds a player already inside, not only
    /// on entry.
    /// </summary>
    protected float lastTimePlayerEnter;
    protected StateMachine<T> stateMachine = null!;

    private readonly RandomCooldownTimer delayVoice = new(10, 15);

    /// <summary>The player while inside the trigger area.</summary>
    public PlayerZid? ChasePlayer { get; private set; }

    public NavmeshAgentControllerZid AgentController { get; private set; } = null!;

    public CharacterModelZid Model { get; private set; } = null!;

    /// <summary>Whether the bot may chase.</summary>
    public bool IsActive { get; protected set; }

    public bool IsAlive => health.IsAlive;

    /// <summary>
    /// Remembers the player even while the bot is inactive, so that Active can start the chase
    /// later.
    /// </summary>
    public virtual void PlayerEnter(PlayerZid player)
    {
        ChasePlayer = player;
        if (IsActive)
            StartChase();
    }

    public virtual void PlayerExit(PlayerZid player) => ChasePlayer = null;

    public virtual void Active()
    {
        IsActive = true;
        if (ChasePlayer is not null)
            StartChase();
    }

    public virtual void Deactive() => IsActive = false;

    public void StartChase()
    {
        lastTimePlayerEnter = Time.Now;
        delayVoice.ResetNextTime();
        PlayVoiceSound();
    }

    public void PlayVoiceSound()
    {
        if (!mute)
            AudioManager.Ins.PlaySFX(voiceSound);
    }

    /// <summary>
    /// Measures in three dimensions, so a difference in height counts; a point exactly at
    /// AttackRange is out of range.
    /// </summary>
    public bool IsInAttackRange(Vector3 point) => Vector3.Distance(Transform.Position, point) < AttackRange;

    public bool IsPlayerInAttackRange() => ChasePlayer is not null && IsInAttackRange(ChasePlayer.Transform.Position);

    public void StopMove() => AgentController.SetDestination(Transform.Position);

    /// <summary>Called every frame, this eases the facing.</summary>
    public void Rotate(Quaternion rotation) => Transform.Rotation = Transform.Rotation.Lerp(rotation, Time.Delta * TurnRate);

    public virtual AnimationState GetAnimationState() => IsAlive ? AnimationState.Locomotion : AnimationState.Dead;

    /// <param name="target">The killer, away from whom the body flies.</param>
    public void Die(Transform target)
    {
        // OnUpdate returns early while an action plays, which would hold back the switch to the
        // dead animation.
        Model.Animator.CancelAction();
        AgentController.StopMove();
        AudioManager.Ins.PlaySFX(dieSound);
        Model.effector.Dissolve();

        // Worked out before the agent is switched off, since it reads the agent's position, radius
        // and height.
        var landing = Knockback.Landing(AgentController.Agent, target, groundLayer);
        AgentController.Active(false);
        Knockback.Fly(Transform, landing);
    }

    public void DrawGizmos() => DebugLines.Sphere(Transform.Position, AttackRange, Color.Red);

    /// <summary>Makes the state machine, before the first frame.</summary>
    protected abstract void Init();

    /// <summary>Runs every frame after the state's logic.</summary>
    protected abstract void Calculating();

    protected override void OnCreate()
    {
        AgentController = Get<NavmeshAgentControllerZid>()!;
        Model = SceneObject.GetInChildren<CharacterModelZid>()!;
        playerTriggerArea.OnPlayerEnterEvent += PlayerEnter;
        playerTriggerArea.OnPlayerExitEvent += PlayerExit;
        health.OnDeath += Die;
    }

    protected override void OnStart() => Init();

    protected override void OnUpdate()
    {
        if (IsActive && ChasePlayer is not null && delayVoice.Call())
            PlayVoiceSound();

        stateMachine.CurrentState.HandleLogic();
        stateMachine.CurrentState.FrameUpdate();
        Calculating();

        if (Model.Animator.IsDoingAction)
            return;
        Model.Animator.ChangeState(GetAnimationState());
        Model.Animator.SetMoveSpeed(0, AgentController.SpeedPercent);
    }

    protected override void OnPhysicsStep() => stateMachine.CurrentState.PhysicsUpdate();
}
