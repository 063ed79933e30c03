/*
 * Decides whether a hit or a deadly touch kills the player, undoes the death on revival, and keeps
 * the flags behind shield, invisibility and speed. A hit runs from TakeDamage through health into
 * Die, which halts the mover before it clears IsAlive and raises the events. Input handling acts
 * only while both IsActivated and IsAlive hold, so the two are switched separately.
 */
namespace Game;

// Damage, death, revival and the boosters' switches.
public sealed partial class PlayerZid
{
    private const float DissolveDelay = 0.5f;

    private Tween? dissolve;

    public static event Action? OnDead;

    public static event Action? OnRevive;

    /// <summary>What killed the player, and whether a revival may be offered.</summary>
    public event Action<string, bool>? OnDie;

    public bool IsAlive { get; private set; } = true;

    public bool IsUsingShield { get; private set; }

    public bool IsInvisible { get; private set; }

    public bool IsSpeedUp { get; private set; }

    public bool IsInvincible => IsUsingShield || IsInvisible;

    public void TakeDamage(Transform from, string id)
    {
        if (IsUsingShield || !IsAlive)
            return;

        health.TakeDamage(1, from);
        FirebaseLogger.Ins.LogEvent("player_take_damage", new AnalyticsParameter("id", id));
        if (!health.IsAlive)
            Die(id, canRevive: true);
    }

    /// <summary>
    /// The direction is normalized before scaling, so the push is equally strong near and far.
    /// </summary>
    public void Push(Transform from, float force) => mover.AddEnvForce((Transform.Position - from.Position).Flat.Normalized * force);

    /// <summary>The shield stops only a death that allows revival.</summary>
    public void Die(string id, bool canRevive)
    {
        // A dead player returns here, so the events are raised once per life.
        if (!IsAlive || (IsUsingShield && canRevive))
            return;

        AudioManager.Ins.PlaySFX(graphic.Model?.DieSound);
        Vibrator.SoftVibrate();
        StandStill();
        mover.LeaveLadder();
        if (IsFlying)
            mover.ResetFallVelocity();
        Animator?.SwitchState(AnimationState.Dead);
        // The model is looked up when the delay ends, not now. The tween is kept so that Revive
        // can kill it before it dissolves a living player.
        dissolve = Tween.RealDelay(this, DissolveDelay, () => graphic.Model?.effector.Dissolve());

        // The flag falls before the events, so listeners already see a dead player.
        IsAlive = false;
        OnDead?.Invoke();
        OnDie?.Invoke(id, canRevive);
        GUIController.Ins.Close<PlayGUIZid>();
    }

    /// <summary>Brings the player back where it is.</summary>
    public void Revive()
    {
        health.Recover();
        dissolve?.Kill();
        // ToggleInvisible only stores its flag while the player is dead, so the model catches up
        // here.
        graphic.SetInvisible(IsInvisible);
        if (!IsInvisible)
            graphic.Model?.effector.Recover();
        IsAlive = true;
        mover.BackToRoot();
        mover.StopMove();
        mover.ResetFallVelocity();
        rotator.Focus(smooth: false);
        OnRevive?.Invoke();
        GUIController.Ins.Open<PlayGUIZid>();
    }

    public void ActiveIfAlive()
    {
        // Set even for a dead player, so that a later Revive gives back control without another
        // call.
        IsActivated = true;
        if (!IsAlive)
            return;
        rotator.Focus(smooth: true);
        GUIController.Ins.Open<PlayGUIZid>();
    }

    public void Deactive()
    {
        IsActivated = false;
        StandStill();
        GUIController.Ins.Close<PlayGUIZid>();
    }

    public void ToggleShield(bool active)
    {
        IsUsingShield = active;
        shield.SetActive(active);
    }

    public void ToggleInvisible(bool active)
    {
        IsInvisible = active;
        if (IsAlive)
            graphic.SetInvisible(active);
    }

    public void SetSpeedUp(bool isSpeedUp)
    {
        IsSpeedUp = isSpeedUp;
        UpdateAnimatorSpeed();
    }
}
