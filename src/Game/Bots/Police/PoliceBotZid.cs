/*
 * Holds the settings and senses that the guard and chase states act on. Calculating refreshes the
 * player's reachable position, and NeedChasePlayer turns that and the time since the player
 * entered into a decision. The chase state then calls Attack, whose shove lands in the animation's
 * callback. Meanwhile isAttacking keeps the chase state waiting.
 */
namespace Game;

/// <summary>Guards its points, runs after a player who lingers, and shoves. It takes no hit points, but a shove can end in the sea.</summary>
public class PoliceBotZid : BotZid<PoliceBotZid>
{
    internal float sampleDistance;
    internal float TimeToCatch;
    internal float TimeChangeGuardPoint;
    internal float chaseSpeed = 5;
    internal float patrolSpeed = 5;
    internal float attackForce = 5;
    internal bool defaultReady = true;
    internal AudioClip? attackSound;
    internal Sprite? Avatar;
    internal SceneObject ChasingGroup = null!;
    internal Transform CatchCFT = null!;
    internal PlayerTriggerAreaZid? attackArea;
    internal PatrolArea patrolArea = null!;

    private readonly PlayerReach reach = new();
    private bool canMoveToPlayer;

    /// <summary>
    /// Static, so one listener hears of all bots and tells them apart by the argument.
    /// </summary>
    public static event Action<PoliceBotZid>? OnEnterPlayerRange;

    /// <summary>Carries the bot's instance id.</summary>
    public static event Action<int>? OnExitPlayerRange;

    /// <summary>The player's position on the navigation mesh.</summary>
    public Vector3 PlayerPosition { get; private set; }

    public bool isAttacking { get; private set; }

    public PlayerTriggerAreaZid AttackArea => attackArea ?? playerTriggerArea;

    public bool IsPlayerInAttackArea => AttackArea.stayingPlayer is not null;

    /// <summary>
    /// With lastTimePlayerEnter at 10 and a TimeToCatch of 2, this can hold from 12 on. The chase
    /// state asks it again at each step, so a raised shield or a step out of the attack area also
    /// ends a chase.
    /// </summary>
    public bool NeedChasePlayer => IsActive && canMoveToPlayer && ChasePlayer is { IsUsingShield: false, IsInvisible: false }
        && IsPlayerInAttackArea && Time.Now >= lastTimePlayerEnter + TimeToCatch;

    public override void PlayerEnter(PlayerZid player)
    {
        base.PlayerEnter(player);
        OnEnterPlayerRange?.Invoke(this);
    }

    public override void PlayerExit(PlayerZid player)
    {
        base.PlayerExit(player);
        OnExitPlayerRange?.Invoke(InstanceId);
    }

    /// <param name="complete">Runs at the moment of the hit; not at all when an attack is under way already.</param>
    public void Attack(PlayerZid player, Action? complete)
    {
        if (Model.Animator.IsDoingAction || isAttacking)
            return;

        isAttacking = true;
        Transform.CharacterLook(player.Transform);
        StopMove();
        Model.Animator.Action(ActionType.Attack, callback: () =>
        {
            // A bot that died during the wind-up doesn't shove, though complete still runs.
            if (IsAlive)
                Hit(player);
            complete?.Invoke();
        });
    }

    public void OnReplay() => AgentController.SetPosition(patrolArea.DefaultPoint());

    public void ViewFace()
    {
        VirtualCameraControllerZid.Ins.SetFollowDistance(CatchCftDistance);
        VirtualCameraControllerZid.Ins.SetCameraFollow(CatchCFT, switchCam: false);
    }

    protected override void Init()
    {
        stateMachine = new(this, updateInterval);
        AgentController.Active(true);
        stateMachine.ChangeState<GuardStateZid>();
        IsActive = defaultReady;
        OnReplay();
        // These events are static and would keep a destroyed bot among their handlers, so
        // OnDestroy has to take both off again.
        GameplayManagerZid.OnReplay += OnReplay;
        GameplayManagerZid.OnPlacePlayer += CallOffAttack;
        ChasingGroup.SetActive(false);
    }

    protected override void Calculating() => CalculatePlayer();

    protected override void OnDestroy()
    {
        GameplayManagerZid.OnReplay -= OnReplay;
        GameplayManagerZid.OnPlacePlayer -= CallOffAttack;
    }

    protected virtual void OnAttackPlayer(PlayerZid player) { }

    // A shove wound up before the player was put somewhere else would land on them there.
    private void CallOffAttack()
    {
        Model.Animator.CancelAction();
        // With the action cancelled no Hit follows to clear this, and the chase state would go on
        // waiting.
        isAttacking = false;
    }

    private void CalculatePlayer()
    {
        // Without a player the && skips reach.Test, so the last position stays. Otherwise whatever
        // the test writes replaces it, even when the test fails.
        var sampled = PlayerPosition;
        canMoveToPlayer = ChasePlayer is not null && reach.Test(Transform.Position, ChasePlayer, sampleDistance, out sampled);
        PlayerPosition = sampled;
    }

    private void Hit(PlayerZid player)
    {
        // Normalized, so distance doesn't weaken the shove: with the default force of 5, a player
        // 3 units away along X gets 5 along X.
        player.Mover.AddEnvForce((player.Transform.Position - Transform.Position).Flat.Normalized * attackForce);
        OnAttackPlayer(player);
        isAttacking = false;
        AudioManager.Ins.PlaySFX(attackSound);
    }
}
