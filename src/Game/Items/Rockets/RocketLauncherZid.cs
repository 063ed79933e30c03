/*
 * Attack fires only when launchDelayer lets it, while a direct call to Launch skips that limit;
 * pressing R sets the delay to 0.2.
 */
namespace Game;

/// <summary>Fires homing rockets at the boss, at its own rate.</summary>
public sealed class RocketLauncherZid : ItemAttachmentZid
{
    private const float HurriedDelay = 0.2f;

    internal Transform launchPoint = null!;
    internal DelayCaller launchDelayer = new(0);
    internal RocketBulletZid bulletPrefab = null!;
    internal AudioClip? launchSound;

    public override void Attack(BossZid boss)
    {
        if (launchDelayer.Call())
            Launch(boss);
    }

    public void Launch(BossZid boss)
    {
        // Spawned at the launch point first, because the rocket measures its climb from where it
        // is when its own Launch runs.
        PoolObjects.Spawn(bulletPrefab, launchPoint.Position).Launch(boss, launchPoint);
        AudioManager.Ins.PlaySFX(launchSound);
    }

    protected override void OnUpdate()
    {
        if (Keyboard.WasPressed(Key.R))
            launchDelayer.SetDelayTime(HurriedDelay);
    }
}
