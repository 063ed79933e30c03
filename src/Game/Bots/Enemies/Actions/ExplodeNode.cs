/*
 * Plays the sound, leaves the effect, hides the enemy and harms the target only if it is within
 * damageRange at that moment. The enemy's health is not touched, so IsAlive stays as it was.
 */
namespace Game;

/// <summary>Blows the enemy up, which hides it without killing it.</summary>
public sealed class ExplodeNode : TargetNode
{
    internal Transform effectPoint = null!;
    internal RecyclableObject explodeEffect = null!;
    internal float damageRange;
    internal AudioClip? explodeSound;

    public override string Name => "Explode";

    protected override NodeState Evaluate(PlayerZid target)
    {
        AudioManager.Ins.PlaySFX(explodeSound);
        PoolObjects.Spawn(explodeEffect, effectPoint.Position);
        enemy.SceneObject.SetActive(false);
        if (enemy.Transform.IsInRange(target.Transform.Position, damageRange))
            enemy.DealDamage(target);
        // Running ends the composite here, so no later sibling acts for an enemy that is already
        // hidden.
        return NodeState.Running;
    }
}
