/*
 * Lays a bomb and clears an obstacle with it: BeInteract places the bomb and starts the countdown,
 * whose end calls Explosion. That hides the intact objects and hurts a player who is near. Init
 * with a used state goes straight to the cleared look, with no countdown.
 */
namespace Game;

/// <summary>A spot where the player sets a bomb, which counts down and blows something out of the way.</summary>
public sealed class BombPlanZid : InteractableObjectZid
{
    internal TMPCountdownZid countDown = null!;
    internal float timeCountdown;
    internal AudioClip? explosionSound;
    internal SceneObject main = null!;
    internal SceneObject destroyObject = null!;
    internal ParticleEmitter explosionEffect = null!;
    internal float killRange;
    internal Transform itemParent = null!;
    internal SceneObject guide = null!;

    public override void Init(bool startState)
    {
        ShowIntact(!startState);
        countDown.SceneObject.SetActive(false);
    }

    public override void BeInteract(PlayerZid player)
    {
        // RequireItem must be set, as its prefab supplies the bomb that is laid under itemParent.
        PoolObjects.Spawn(RequireItem!.Prefab, itemParent).Free(itemParent);
        interactable = false;
        countDown.SceneObject.SetActive(true);
        guide.SetActive(false);
        countDown.CountDown(timeCountdown, Explosion);
    }

    public void Explosion()
    {
        AudioManager.Ins.PlaySFX(explosionSound);
        explosionEffect.Play();
        ShowIntact(false);
        DebugLines.Sphere(Transform.Position, killRange, Color.Red);

        var player = GameplayManagerZid.Ins.Player;
        // Measured at the moment of the blast, so a player who has left killRange by then is
        // spared.
        if (Transform.IsInRange(player.Transform.Position, killRange))
            player.TakeDamage(Transform, "");
    }

    private void ShowIntact(bool isIntact)
    {
        main.SetActive(isIntact);
        destroyObject.SetActive(isIntact);
    }
}
