/*
 * Contact plays the grab and switches the player off; after a real-time delay the booster manager
 * may offer a shield, and its callback lands the hit.
 */
namespace Game;

/// <summary>A figure that grabs a passing player and hits once, unless the offered shield is taken.</summary>
public sealed class TrapCharacterZid : PlayerTriggerZid
{
    internal TrapCharacterAnimatorZid animator = null!;
    internal AudioClip? catchSound;
    internal float timeCatch = 0.5f;

    public override void OnPlayerEnter(PlayerZid player)
    {
        if (player.IsUsingShield)
            return;

        animator.Attack();
        player.Deactive();
        Tween.RealDelay(this, timeCatch, () => BoosterManagerZid.Ins.CheckShowShield(_ => Hit(player)));
    }

    protected override void OnStart()
    {
        animator.Pose();
        // The event is static, so OnDestroy must remove this same handler.
        PlayerZid.OnRevive += animator.Pose;
    }

    protected override void OnDestroy() => PlayerZid.OnRevive -= animator.Pose;

    private void Hit(PlayerZid player)
    {
        player.TakeDamage(Transform, "");
        // Undoes the Deactive of the grab, unless the hit was deadly.
        player.ActiveIfAlive();
        AudioManager.Ins.PlaySFX(catchSound);
        if (player.IsUsingShield)
            animator.Pose();
    }
}
