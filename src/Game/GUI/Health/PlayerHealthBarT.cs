/*
 * Builds the hearts from the player's health at start, then follows its events. Damage and
 * recovery repaint the row at once, while healing fills a heart only when a flying icon lands on
 * it.
 */
namespace Game;

/// <summary>Ties a row of hearts to the player's health.</summary>
public sealed class PlayerHealthBarT : Component
{
    private const float GrowSeconds = 0.5f;

    internal HPBarT bar = null!;
    internal TakeDamageEffectZid takeDamageEffect = null!;

    /// <summary>Where a healing heart starts.</summary>
    internal Transform collectPoint = null!;

    internal JumpIcon jumpIconPrefab = null!;
    internal Sprite heartSprite = null!;
    internal float timeCollect;
    internal RecyclableObject lostHealthEffect = null!;

    private static Health Health => GameplayManagerZid.Ins.Player.Health;

    public void OnUpdateHealth(int hp) => bar.SetHp(hp);

    protected override void OnStart()
    {
        bar.InitHP(Health.MaxHP);
        bar.SetHp(Health.CurrentHP);
        Health.OnTakeDamage += OnTakeDamage;
        Health.OnHealing += OnHealing;
        Health.OnRecover += OnUpdateHealth;
    }

    private void OnTakeDamage(Transform attacker, int hp)
    {
        takeDamageEffect.Play();
        // The health left is also the index of the first heart to go empty: 2 left of 3 puts the
        // effect on index 2. The clamp covers an index past the row.
        PoolObjects.Spawn(lostHealthEffect, Transform).Transform.Position = bar.hpIcons.GetElementClamp(hp)!.Transform.Position;
        bar.SetHp(hp);
    }

    private void OnHealing(int hp)
    {
        // Healing to 3 aims at index 2, so hp must lie between 1 and the number of hearts.
        var heart = bar.hpIcons[hp - 1];
        var icon = PoolObjects.Spawn(jumpIconPrefab, Transform);
        icon.SetIcon(heartSprite, setNative: true);
        icon.Jump(collectPoint.Position, heart.Transform, GrowSeconds, timeCollect, () =>
        {
            // A hit may have taken the heart away again while it flew.
            heart.Spring();
            heart.Active(Health.CurrentHP >= hp);
        });
    }
}
