/*
 * Joins an enemy's health, trigger area, agent and model to a behaviour tree. OnCreate subscribes
 * to the events and OnStart sends the enemy home. Each OnUpdate then evaluates the tree, whose
 * nodes act through the methods here, and lets animation, warning and voice follow. Damage comes
 * in as health events: KnockBack and Die both go through DoPush, which takes the agent off the
 * ground for the flight. The delays and flights are tweens, which OnDestroy has to stop.
 */
namespace Game;

/// <summary>An enemy that does what its behaviour tree says. Hits knock it back; beaten, it drops what it carried, or coins.</summary>
public class Enemy : Component
{
    private const float LandingSearch = 10;

    internal int groundLayer;
    internal string id = "";
    internal float rotateSpeed = 5;
    internal float attackForce = 5;
    internal float timeWaitDisable = 2;
    internal bool defaultActive;
    internal bool canRevive;
    internal float timeWaitRevive = 2;
    internal Health health = null!;
    internal PlayerTriggerAreaZid playerTriggerArea = null!;
    internal CharacterModelZid Model = null!;
    internal Node rootNode = null!;
    internal GameObjectActivatorZid warningGroup = null!;
    internal CoinSpawner? coinSpawner;
    internal PatrolArea patrolArea = null!;
    internal List<SceneObject> aliveObjects = [];
    internal List<AudioClip> dieSounds = [];
    internal ItemDataZid? holdItem;
    internal BackPackZid? itemHolder;
    internal bool playVoice;
    internal AudioClip? voiceSound;
    internal RandomCooldownTimer voiceTimer = new(0, 0);

    /// <summary>
    /// Outranks the player in the area as the target. Locking with an empty area keeps the former
    /// one, and only RemoveLockedPlayer clears it.
    /// </summary>
    private PlayerZid? lockPlayer;
    /// <summary>
    /// Holds the delay until hiding and after it the delay until revival, so one Kill stops
    /// whichever is pending.
    /// </summary>
    private Tween? waitTween;
    private Tween? pushTween;

    /// <summary>The last evaluation as text, worked out when it is read.</summary>
    public string debugTree => rootNode.GetDebugTree(0, isLast: false);

    public float lastTimePlayerEnter { get; private set; }

    /// <summary>The target's position on the navigation mesh.</summary>
    public Vector3 PlayerPosition { get; internal set; }

    public NavmeshAgentControllerZid AgentController { get; private set; } = null!;

    public bool IsActivated { get; set; }

    public bool IsAlive => health.IsAlive;

    public PlayerZid? TargetPlayer => lockPlayer ?? playerTriggerArea.stayingPlayer;

    /// <summary>
    /// Also run by GoHome, so a woken enemy goes back to defaultActive. The agent has to be on
    /// before SetPosition, which is ignored otherwise.
    /// </summary>
    public void Init()
    {
        IsActivated = defaultActive;
        AgentController.Active(true);
        AgentController.SetPosition(patrolArea.DefaultPoint());
    }

    public void Active() => IsActivated = true;

    public virtual void PlayerEnter(PlayerZid player)
    {
        // With a locked target a new entry does not restart the time that PlayerStayDurationNode
        // measures from.
        if (lockPlayer is null)
            lastTimePlayerEnter = Time.Now;
    }

    public virtual void PlayerExit(PlayerZid player) { }

    /// <summary>Keeps a player who is in the area as the target, wherever they go.</summary>
    public void LockPlayerInRange() => lockPlayer = playerTriggerArea.stayingPlayer ?? lockPlayer;

    public void RemoveLockedPlayer() => lockPlayer = null;

    public void DealDamage(PlayerZid player)
    {
        player.TakeDamage(Transform, id);
        player.Push(Transform, attackForce);
    }

    /// <summary>
    /// Turns by a share of what is left, so it slows down towards the end: at rotateSpeed 5 and a
    /// frame of 0.02 seconds, a tenth of the remaining angle.
    /// </summary>
    public void SmoothRotate(Quaternion rotation) => Transform.Rotation = Transform.Rotation.Lerp(rotation, Time.Delta * rotateSpeed);

    public void StopMove() => AgentController.SetDestination(Transform.Position);

    public void ToggleAlive(bool isAlive)
    {
        AgentController.Active(isAlive);
        foreach (var aliveObject in aliveObjects)
            aliveObject.SetActive(isAlive);
    }

    public void ToggleWarningGroup(bool isShown) => warningGroup.Activate(isShown);

    public AnimationState GetAnimationState() => IsAlive ? AnimationState.Locomotion : AnimationState.Dead;

    /// <param name="mustOnNav">Ends the flight on walkable ground; with none in reach the enemy stays where it is.</param>
    public void DoPush(Transform target, bool mustOnNav, Action? finish)
    {
        Model.Animator.CancelAction();
        // Has to come before the agent is switched off below, or the order would be dropped and
        // the old destination would remain.
        StopMove();

        var landing = Knockback.Landing(AgentController.Agent, target, groundLayer);
        if (mustOnNav)
            landing = NavmeshExtension.SamplePosition(landing, LandingSearch);

        // The agent is off during the flight, so that it and the tween do not both move the enemy.
        // An earlier flight is killed for the same reason.
        AgentController.Active(false);
        pushTween?.Kill();
        // With no landing point the flight goes to the present position, so the completion still
        // runs and switches the agent on again.
        pushTween = Knockback.Fly(Transform, NavmeshExtension.IsMiss(landing) ? Transform.Position : landing).OnComplete(() =>
        {
            // An enemy that is dead when it lands, as after Die, keeps its agent off.
            if (IsAlive)
                AgentController.Active(true);
            finish?.Invoke();
        });
    }

    public void Die(Transform target)
    {
        AudioManager.Ins.PlaySFX(dieSounds.RandomElement());
        Model.effector.Dissolve();
        ToggleAlive(false);
        // A body may land off the mesh. Drop waits for the end of the flight, while the delay
        // below starts at once.
        DoPush(target, mustOnNav: false, Drop);
        // With the default times the enemy is hidden 2 after its death and, if canRevive is set,
        // back at 2 + 2 = 4.
        waitTween = Tween.RealDelay(this, timeWaitDisable, () =>
        {
            SceneObject.SetActive(false);
            if (canRevive)
                waitTween = Tween.RealDelay(this, timeWaitRevive, Revive);
        });
    }

    /// <summary>
    /// Leaves IsActivated alone, unlike Init, so an enemy that was awake when it died comes back
    /// awake. ToggleAlive precedes SetPosition because the agent must be on for the warp.
    /// </summary>
    public void Revive()
    {
        SceneObject.SetActive(true);
        health.Recover();
        Model.effector.Recover();
        ToggleAlive(true);
        AgentController.SetPosition(patrolArea.DefaultPoint());
    }

    protected override void OnCreate()
    {
        AgentController = Get<NavmeshAgentControllerZid>()!;
        playerTriggerArea.OnPlayerEnterEvent += PlayerEnter;
        playerTriggerArea.OnPlayerExitEvent += PlayerExit;
        health.OnDeath += Die;
        health.OnTakeDamage += KnockBack;
        PlayerZid.OnRevive += GoHome;
        GameplayManagerZid.OnPlacePlayer += GoHome;
    }

    protected override void OnStart()
    {
        Init();
        if (holdItem is not null)
            itemHolder?.AddItem(PoolObjects.Spawn(holdItem.Prefab));
    }

    protected override void OnUpdate()
    {
        // Evaluated for dead and sleeping enemies too, so the tree needs nodes such as
        // CheckAliveNode to hold it back. It runs before the animation, so that an attack begun in
        // this frame is not overwritten by walking.
        rootNode.EvaluateNode();
        if (!Model.Animator.IsDoingAction)
        {
            Model.Animator.ChangeState(GetAnimationState());
            Model.Animator.SetMoveSpeed(0, AgentController.SpeedPercent);
        }

        // Decided here alone: the mark switched on and off within a frame would start its bobbing anew for nothing.
        ToggleWarningGroup(TargetPlayer is not null && IsAlive);
        if (TargetPlayer is not null && playVoice && voiceTimer.Call())
            AudioManager.Ins.PlaySFX(voiceSound);
    }

    protected override void OnDestroy()
    {
        // Both events are static and would go on calling an enemy that is gone, as would the
        // callbacks of the tweens.
        PlayerZid.OnRevive -= GoHome;
        GameplayManagerZid.OnPlacePlayer -= GoHome;
        waitTween?.Kill();
        pushTween?.Kill();
    }

    // A blow or a throw wound up at the player's last life, or where they stood before, would land on them now.
    private void GoHome()
    {
        // A dead enemy is left to the delays that Die started.
        if (!IsAlive)
            return;
        Model.Animator.CancelAction();
        Init();
    }

    private void KnockBack(Transform attacker, int hitPointsLeft)
    {
        Log.Info("TakeDamage");
        DoPush(attacker, mustOnNav: true, finish: null);
    }

    private void Drop()
    {
        // Without an itemHolder nothing drops, coins included. Coins come only from a holder that
        // turns out to be empty.
        if (itemHolder?.PopAll() is not { } items)
            return;

        var player = GameplayManagerZid.Ins.Player;
        foreach (var item in items)
            player.Collect(item, jump: true);
        if (items.Count == 0)
            coinSpawner?.SpawnAndCollectCoin(player);
    }
}
