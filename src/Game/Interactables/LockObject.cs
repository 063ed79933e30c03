/*
 * Checks the player's storage at each stay in the trigger until one yields neededItem, which
 * unlocks it. Take then makes the item jump to consumePoint, and only the end of that jump
 * recycles the item and opens the toggler group.
 */
namespace Game;

/// <summary>A lock that takes its item off the player's back and opens its togglers.</summary>
public sealed class LockObject : Component, IPlayerStayTriggerZid
{
    private const float JumpTime = 0.5f;
    private const float JumpPower = 3;

    internal ItemDataZid neededItem = null!;
    internal Transform consumePoint = null!;
    internal RecyclableObject? breakEffect;
    internal RecyclableObject openEffect = null!;
    internal TogglerGroup toggler = null!;
    internal AudioClip? openAudio;

    public bool isLocked { get; private set; } = true;

    public void OnPlayerStay(PlayerZid player)
    {
        if (!isLocked || player.Storage.PopItem(neededItem) is not { } item)
            return;

        // Cleared before the jump begins, so that a stay during the half second of flight cannot
        // pop a second item.
        isLocked = false;
        Take(item);
    }

    protected override void OnStart() => toggler.SetState(false);

    private void Take(ItemZid item)
    {
        item.Transform.SetParent(Transform);
        item.Transform.LocalRotation = Quaternion.Identity;
        item.ToggleEffect(true);
        item.animator?.Play();
        item.Mover.Jump(consumePoint.Position, JumpTime, JumpPower, () =>
        {
            AudioManager.Ins.PlaySFX(openAudio);
            item.Recycle();
            PoolObjects.Spawn(openEffect, consumePoint.Position);
            toggler.Open();
        });
    }
}
