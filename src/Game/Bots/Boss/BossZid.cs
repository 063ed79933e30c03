/*
 * Gives a police bot hit points, a lasting defeat and events for whoever displays the fight.
 * TakeDamage counts down to Die, which records the defeat in data, lies down, ends the attack and
 * shows the camera view. On a later launch Init finds that record and goes straight to LieDown,
 * without the event or the view. IsDown is the gate throughout: once it is set, Active,
 * PlayerEnter and TakeDamage have no effect.
 */
namespace Game;

/// <summary>A police bot with hit points that only rockets take. Once defeated it stays down, across replays and launches.</summary>
public sealed class BossZid : PoliceBotZid
{
    private const float UnderfootDistance = 1;
    private const float ThrowAngle = 65;

    internal int totalHP;
    internal string nameBoss = "";
    internal ItemDataZid requireItem = null!;
    internal BossDataZid data = null!;
    internal TogglerGroup door = null!;
    internal CameraViewGroupZid dieViewGroup = null!;
    internal SceneObject startTrigger = null!;
    internal Transform AttackPoint = null!;

    private int currentHP;

    /// <summary>Carries the boss's name.</summary>
    public static event Action<string>? OnStartAttack;

    public static event Action? OnEndAttack;

    /// <summary>Carries the hit points left and the total.</summary>
    public static event Action<int, int>? OnUpdateHP;

    /// <summary>
    /// Each assignment raises OnUpdateHP, even with an unchanged value, so hit points should be
    /// changed through here and not through the field.
    /// </summary>
    public int CurrentHP
    {
        get => currentHP;
        set
        {
            currentHP = value;
            OnUpdateHP?.Invoke(value, totalHP);
        }
    }

    public bool IsDown { get; private set; }

    public void TakeDamage()
    {
        // The guards come before the decrement, so a late rocket changes nothing. With 1 left, the
        // decrement reports 0 to the listeners and then Die runs.
        if (currentHP > 0 && !IsDown && --CurrentHP <= 0)
            Die();
    }

    public void InitState() => CurrentHP = totalHP;

    public override void Active()
    {
        if (IsDown)
            return;
        base.Active();
        OnStartAttack?.Invoke(nameBoss);
    }

    public override void PlayerEnter(PlayerZid player)
    {
        if (!IsDown)
            base.PlayerEnter(player);
    }

    public override AnimationState GetAnimationState() => IsDown ? AnimationState.Dead : base.GetAnimationState();

    /// <summary>Lets a player who carries the launcher fire it.</summary>
    public void PlayerAttack()
    {
        // HoldIfContain is asked last, so the player's storage is left alone unless a shot is
        // otherwise possible.
        if (IsActive && !isAttacking && currentHP > 0 && ChasePlayer is { } player && player.Storage.HoldIfContain(requireItem))
            player.Attack(this);
    }

    public void Die()
    {
        data.IsDefeated = true;
        LieDown();
        OnEndAttack?.Invoke();
        dieViewGroup.View();
    }

    /// <summary>
    /// Runs on a replay for a defeated boss too: the hit points are full again, but IsDown stays
    /// set and keeps him beaten.
    /// </summary>
    public void StartOver()
    {
        InitState();
        OnEndAttack?.Invoke();
    }

    protected override void Init()
    {
        base.Init();
        InitState();
        GameplayManagerZid.OnReplay += StartOver;
        door.SetState(data.IsDefeated);
        if (data.IsDefeated)
            LieDown();
    }

    protected override void Calculating()
    {
        base.Calculating();
        PlayerAttack();
        if (Keyboard.WasPressed(Key.B) && !IsDown)
        {
            CurrentHP = 0;
            Die();
        }
    }

    // He ends up on top of a player who is backed against a wall, where a shove away from him would do nothing.
    protected override void OnAttackPlayer(PlayerZid player)
    {
        // Only the flat distance counts, so a boss standing on the player's head is still
        // underfoot at any height.
        if ((player.Transform.Position - Transform.Position).Flat.Length() >= UnderfootDistance)
            return;

        // The throw goes to one side or the other of the way home, not straight along it. With
        // home at yaw 90 the player flies towards 25 or 155.
        var toOpenFloor = (patrolArea.DefaultPoint().Position - Transform.Position).Flat.Yaw;
        var aside = Dice.Value < 0.5f ? -ThrowAngle : ThrowAngle;
        player.Mover.SetEnvForce(Quaternion.Euler(0, toOpenFloor + aside, 0) * Vector3.Forward * attackForce);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        GameplayManagerZid.OnReplay -= StartOver;
    }

    private void LieDown()
    {
        // Set first, so that GetAnimationState answers Dead to anything below that asks.
        IsDown = true;
        startTrigger.SetActive(false);
        Model.Animator.CancelAction();
        Model.Animator.ChangeState(AnimationState.Dead);
        // Stopping comes before the agent is switched off, because its controller takes no
        // destination afterwards.
        StopMove();
        Deactive();
        AgentController.Active(false);
        stateMachine.ChangeState<PoliceIdleStateZid>();
        // A player still being chased is let go by hand, as the boss will not take up the chase
        // again.
        if (ChasePlayer is { } player)
            PlayerExit(player);
    }
}
