/*
 * Drives the thrower's states each frame and gives them their target, patrol points and throws. A
 * throw goes from CheckAttack, once the delay is up, to Attack, which puts a bomb in the hand, and
 * on to ThrowBomb in the animation's callback, which lets it go. holdingBomb is set only between
 * those two steps, and DropBomb recycles it when the throw is called off or the thrower dies.
 */
namespace Game;

/// <summary>Patrols, lobs bombs at a player in its area and runs from one who comes close. Only a lever stops it.</summary>
public sealed class BombThrowerBotZid : Component
{
    private const float TurnRate = 5;

    internal PlayerTriggerAreaZid attackArea = null!;
    internal RandomDelayCaller attackDelayer = new(0, 0);
    internal CharacterModelZid model = null!;
    internal ThrowableBombZid bombPrefab = null!;
    internal List<AudioClip> voiceSounds = [];
    internal float minPredictDistance;
    internal float maxPredictDistance;
    internal float bombSpeed;
    internal float minTimeJump;
    internal float patrolSpeed;
    internal float timeChangePatrolPoint;
    internal float escapeRange;
    internal List<Transform> patrolPoints = [];
    internal int groundLayer;
    internal AudioClip? dieSound;
    internal SceneObject aliveGroup = null!;

    private ThrowableBombZid? holdingBomb;
    private StateMachine<BombThrowerBotZid> stateMachine = null!;
    private int patrolIndex = -1;
    private bool hasDied;

    public bool IsAlive { get; private set; }

    public NavmeshAgentControllerZid AgentController { get; private set; } = null!;

    /// <summary>The player in the attack area, for as long as the thrower lives.</summary>
    public PlayerZid? Target => IsAlive ? attackArea.stayingPlayer : null;

    /// <summary>
    /// Unlike Target, this can hold for a dead thrower too, so the states test Target or IsAlive
    /// first.
    /// </summary>
    public bool NeedEscape => attackArea.stayingPlayer is { } player && Transform.IsInRange(player.Transform.Position, escapeRange);

    /// <summary>
    /// The index starts at -1, so the first call gives point 0; with three points it goes on to 1,
    /// 2 and 0 again. The list must not be empty, or the remainder would divide by zero.
    /// </summary>
    public Transform GetNextPatrolPoint() => patrolPoints[patrolIndex = (patrolIndex + 1) % patrolPoints.Count];

    /// <summary>
    /// Covers a share of the turn that is left: a frame of 0.02 seconds takes a tenth of it.
    /// </summary>
    public void Rotate(Quaternion rotation) => Transform.Rotation = Transform.Rotation.Lerp(rotation, Time.Delta * TurnRate);

    public void CheckAttack()
    {
        if (attackArea.stayingPlayer is not { IsAlive: true } player)
            return;

        // Comes before the delay test, so the thrower also stands still while it waits for its
        // next throw.
        AgentController.StopMove();
        if (attackDelayer.Call())
            Attack(player);
    }

    public void Attack(PlayerZid player)
    {
        Transform.CharacterLook(player.Transform);
        SpawnBomb();
        model.Animator.Action(ActionType.Attack, callback: () => ThrowBomb(player));
    }

    public void SpawnBomb()
    {
        // A bomb still in hand would be lost from sight once the field is overwritten, so it goes
        // back first.
        DropBomb();
        holdingBomb = PoolObjects.Spawn(bombPrefab, model.HandSlot);
    }

    public void ThrowBomb(PlayerZid player)
    {
        // For a player who died during the wind-up the hand is emptied here, and the test below
        // then ends the throw.
        if (!player.IsAlive)
            DropBomb();
        if (holdingBomb is not { } bomb)
            return;

        AudioManager.Ins.PlayDelaySFX(voiceSounds.RandomElement(), 0.1f);
        // From here on the bomb looks after itself: with the field cleared, a later DropBomb can't
        // recycle it in mid-air.
        holdingBomb = null;
        bomb.Transform.SetParent(Transform.Parent);

        var target = BombAim.Grounded(GetPredictPosition(player, out var timeJump), groundLayer);
        Transform.CharacterLook(target);
        bomb.Attack(player, ownerId: "", target, timeJump, finish: null);
    }

    public Vector3 GetPredictPosition(PlayerZid player, out float timeJump)
    {
        // Measured to where the player stands now, not to the predicted point: 20 units at a speed
        // of 10 take 2 seconds, unless minTimeJump is longer.
        timeJump = BombAim.FlightTime(Transform.Position, player, bombSpeed, minTimeJump);
        return BombAim.Ahead(player, minPredictDistance, maxPredictDistance);
    }

    public void Die()
    {
        aliveGroup.SetActive(false);
        (IsAlive, hasDied) = (false, true);
        AgentController.StopMove();
        DropBomb();
        AudioManager.Ins.PlaySFX(dieSound);
        model.Animator.ChangeState(AnimationState.Dead);
    }

    public void DrawGizmos() => DebugLines.Sphere(Transform.Position, escapeRange, Color.White);

    protected override void OnCreate()
    {
        AgentController = Get<NavmeshAgentControllerZid>()!;
        GameplayManagerZid.OnPlacePlayer += CallOffThrow;
    }

    protected override void OnDestroy() => GameplayManagerZid.OnPlacePlayer -= CallOffThrow;

    protected override void OnStart()
    {
        // Restarts the delay, so that one which ran out while the area was empty doesn't bring a
        // bomb at once.
        attackArea.OnPlayerEnterEvent += _ => attackDelayer.ResetNextTime();
        stateMachine = new(this, handleLogicInterval: 15);
        AgentController.Active(true);
        stateMachine.ChangeState<BombThrowerIdleZid>();

        // A lever that was saved as pulled may have started first.
        if (hasDied)
            return;
        model.Animator.ChangeState(AnimationState.Locomotion);
        IsAlive = true;
        aliveGroup.SetActive(true);
    }

    protected override void OnUpdate()
    {
        stateMachine.CurrentState.HandleLogic();
        // CurrentState is read again because HandleLogic may just have changed it.
        stateMachine.CurrentState.FrameUpdate();
        model.Animator.SetMoveSpeed(0, AgentController.IsMoving ? 1 : 0);
    }

    protected override void OnPhysicsStep() => stateMachine.CurrentState.PhysicsUpdate();

    // A throw wound up at a player who has since been put somewhere else would be aimed at them there.
    private void CallOffThrow()
    {
        model.Animator.CancelAction();
        DropBomb();
    }

    private void DropBomb()
    {
        holdingBomb?.Recycle();
        holdingBomb = null;
    }
}
