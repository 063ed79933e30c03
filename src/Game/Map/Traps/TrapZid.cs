/*
 * Touching the trap, or calling KillPlayer directly, plays its sound, asks the player to die,
 * spawns an optional effect and may hide the trap. The replay event brings a hidden trap back.
 */
namespace Game;

/// <summary>Kills on contact.</summary>
public sealed class TrapZid : PlayerTriggerZid
{
    internal string id = "";
    internal bool canRevive;
    internal RecyclableObject? effect;
    internal AudioClip? effectSound;
    internal bool spawnEffectAtPlayer;
    internal bool disappearAfterAffect;

    public override void OnPlayerEnter(PlayerZid player) => KillPlayer(player);

    /// <summary>The trap goes off even when the player is shielded or dead already.</summary>
    public void KillPlayer(PlayerZid player)
    {
        AudioManager.Ins.PlaySFX(effectSound);
        player.Die(id, canRevive);
        if (effect is not null)
            PoolObjects.Spawn(effect, spawnEffectAtPlayer ? player.Transform.Position : Transform.Position);
        if (disappearAfterAffect)
            SceneObject.SetActive(false);
    }

    /// <summary>
    /// Held from start to destroy, not just while active, so a trap that has switched itself off
    /// still hears the replay.
    /// </summary>
    protected override void OnStart() => GameplayManagerZid.OnReplay += Reappear;

    protected override void OnDestroy() => GameplayManagerZid.OnReplay -= Reappear;

    private void Reappear()
    {
        if (disappearAfterAffect)
            SceneObject.SetActive(true);
    }
}
