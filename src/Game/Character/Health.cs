/*
 * Keeps the hit points between zero and the maximum and announces what happens to them. Damage,
 * healing and refills all write through CurrentHP, which clamps the value and raises OnHPChanged.
 * OnUpdate heals by itself when autoRecover is set.
 */
namespace Game;

/// <summary>The hit points of the player, a bot or a thing that can be broken.</summary>
public sealed class Health : Component
{
    internal bool hideHealthBar = true;
    internal int maxHP = 100;
    internal ParticleEmitter? healingParticle;
    internal bool autoRecover;
    internal float recoverPercent;
    internal FixedCooldownTimer recoverDelay = new(0);
    internal List<SingleAnimation> animations = [];
    internal FixedCooldownTimer takeDamageTimer = new(0);

    private int currentHP;

    /// <summary>The current and the greatest hit points.</summary>
    public event Action<int, int>? OnHPChanged;

    /// <summary>A hit that left some hit points: who dealt it and how many are left.</summary>
    public event Action<Transform, int>? OnTakeDamage;

    public event Action<int>? OnHealing;

    public event Action<int>? OnRecover;

    public event Action<Transform>? OnDeath;

    public bool CanTakeDamage { get; set; } = true;

    public int MaxHP => maxHP;

    public int CurrentHP
    {
        get => currentHP;
        set
        {
            // With 30 points left, a hit of 50 gives 0 and not -20; healing stops at maxHP in the
            // same way.
            currentHP = Math.Max(0, Math.Min(value, maxHP));
            OnHPChanged?.Invoke(currentHP, maxHP);
        }
    }

    /// <summary>
    /// The cast comes before the division, since 30 / 100 in whole numbers would be 0.
    /// </summary>
    public float Percent => maxHP > 0 ? (float)currentHP / maxHP : 0;

    public bool IsAlive => currentHP > 0;

    public void TakeDamage(int amount, Transform agent)
    {
        // The timer is asked last, so a hit refused by CanTakeDamage does not use up its turn.
        if (!CanTakeDamage || !takeDamageTimer.Call())
            return;

        // A hit that counts makes the automatic healing wait anew.
        recoverDelay.ResetNextTime();
        CurrentHP -= amount;
        if (IsAlive)
            OnTakeDamage?.Invoke(agent, currentHP);
        else
            OnDeath?.Invoke(agent);
        foreach (var animation in animations)
            animation.Play(null);
    }

    public void Heal(int amount)
    {
        if (currentHP >= maxHP)
            return;

        healingParticle?.Play();
        CurrentHP += amount;
        OnHealing?.Invoke(currentHP);
        OnHPChanged?.Invoke(currentHP, maxHP);
    }

    public void Recover()
    {
        CurrentHP = maxHP;
        OnRecover?.Invoke(currentHP);
        OnHPChanged?.Invoke(currentHP, maxHP);
    }

    /// <summary>Also fills the hit points, whatever the flag says.</summary>
    public void SetMaxHealth(int newMaxHealth, bool resetCurrentHealth) => CurrentHP = maxHP = Math.Max(newMaxHealth, 1);

    /// <summary>
    /// Until this runs the points are 0 and IsAlive is false.
    /// </summary>
    protected override void OnStart() => CurrentHP = maxHP;

    protected override void OnUpdate()
    {
        // The dead do not heal by themselves. The percent is a fraction and the result is cut to a
        // whole number: 0.25 of 50 heals 12.
        if (IsAlive && autoRecover && recoverDelay.Call())
            Heal((int)(recoverPercent * maxHP));
    }
}
