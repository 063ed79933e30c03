namespace Game;

/// <summary>The hand, which holds one item.</summary>
public sealed class ItemHolderZid : ItemStorageZid
{
    internal bool resetTransform;
    internal bool showItemEffect;

    public event Action? OnChangeHoldingItem;

    public ItemZid? HoldingItem { get; private set; }

    public bool IsHoldingItem => HoldingItem is not null;

    public bool IsHolding(ItemDataZid data) => HoldingItem?.Data.HasSameID(data) == true;

    /// <summary>An item that is still in the hand goes back to the pool.</summary>
    public void Hold(ItemZid? item)
    {
        if (item is null)
            return;

        ClearItems();
        HoldingItem = item;
        item.Rest(showItemEffect);
        if (resetTransform)
            item.ResetTransform(Slot);
        else
            item.BeHold(Slot);
        OnChangeHoldingItem?.Invoke();
    }

    /// <summary>Empties the hand and leaves the item to the caller.</summary>
    public ItemZid? Pop()
    {
        var item = HoldingItem;
        HoldingItem = null;
        OnChangeHoldingItem?.Invoke();
        return item;
    }

    public void ClearItems()
    {
        if (HoldingItem is null)
            return;
        HoldingItem.Recycle();
        Pop();
    }

    public override void UpdateSlot() => HoldingItem?.BeHold(Slot);
}
