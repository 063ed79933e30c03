namespace Game;

/// <summary>A place on a character where items are kept. It moves with the slots of whichever model is worn.</summary>
public abstract class ItemStorageZid : Component
{
    internal Transform? slot;

    public Transform Slot => slot.Exists() ? slot : Transform;

    public void SetNewSlot(Transform? newSlot)
    {
        slot = newSlot;
        UpdateSlot();
    }

    public void ClearSlot() => SetNewSlot(null);

    /// <summary>Puts the items in their place under <see cref="Slot"/>.</summary>
    public abstract void UpdateSlot();
}
