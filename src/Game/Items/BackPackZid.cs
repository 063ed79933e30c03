/*
 * Keeps the carried items in a list whose order is the stack, index 0 at the bottom, and sets each
 * at distance times its index under Slot. AddItem places an item at once, while Collect lists it
 * first and lets its Jumper fly it in. Single removals go through PopAt, which ends the item's
 * flight and closes the gap.
 */
namespace Game;

/// <summary>The stack of items on the back, from the bottom up.</summary>
public sealed class BackPackZid : ItemStorageZid
{
    internal float distance;
    internal float collectForce;
    internal bool showEffect;

    public event Action? OnCollectItem;

    public List<ItemZid> collectedItems { get; private set; } = [];

    public bool CanPop => collectedItems.Count > 0;

    /// <summary>
    /// The next free place: with a distance of 0.2 and three items, the height is 0.6.
    /// </summary>
    public Vector3 CollectPosition => new(0, distance * collectedItems.Count, 0);

    /// <summary>Puts an item on top at once.</summary>
    public void AddItem(ItemZid item)
    {
        item.Rest(showEffect);
        item.Transform.SetParent(Slot);
        collectedItems.Add(item);
        Reorder(resetRotation: true);
    }

    /// <summary>Flies an item to the top. It counts as carried from the start of the flight.</summary>
    public void Collect(ItemZid item)
    {
        item.Rest(showEffect);
        Vibrator.SoftVibrate();
        AudioManager.Ins.PlaySFX(GameplayManagerZid.Ins.Configs.Audio.Collect);
        OnCollectItem?.Invoke();
        item.Transform.SetParent(GameplayManagerZid.Ins.Transform);
        collectedItems.Add(item);
        item.Jumper.BeCollect(Slot, () =>
        {
            item.Transform.SetParent(Slot);
            // The index is looked up on landing, since the stack may have changed during the
            // flight: an item added at index 3 lands at 2 if one below it was popped.
            Stack(collectedItems.IndexOf(item), resetRotation: true);
            item.Mover.ImpressScale();
        });
    }

    public void Collect(List<ItemZid> items)
    {
        collectedItems = [.. items];
        UpdateSlot();
    }

    public bool HasItem(ItemDataZid data) => IndexOf(data.ID) >= 0;

    public ItemZid? TryPop(string id) => PopAt(IndexOf(id));

    public ItemZid? PopLast() => PopAt(collectedItems.Count - 1);

    /// <summary>Empties the stack and leaves the items where they are.</summary>
    public List<ItemZid> PopAll()
    {
        // Copied before the clear, which would otherwise empty the returned list too.
        List<ItemZid> items = [.. collectedItems];
        collectedItems.Clear();
        items.ForEach(item => item.Jumper.StopFlight());
        return items;
    }

    public void Delete(string id) => TryPop(id)?.Recycle();

    public void ClearItems() => collectedItems.Recyle();

    public override void UpdateSlot()
    {
        foreach (var item in collectedItems)
        {
            // Flights end first, because Reorder passes over items that are still flying.
            item.Jumper.StopFlight();
            item.Transform.SetParent(Slot);
        }
        Reorder(resetRotation: true);
    }

    /// <summary>Closes the gaps. An item that is still on its way finds its place when it arrives.</summary>
    public void Reorder(bool resetRotation)
    {
        for (var i = 0; i < collectedItems.Count; i++)
        {
            if (!collectedItems[i].Jumper.IsFlying)
                Stack(i, resetRotation);
        }
    }

    private void Stack(int index, bool resetRotation)
    {
        var item = collectedItems[index];
        if (resetRotation)
            item.SetConfig(item.backPackConfig);
        // X and Z come from the item's own pose; only the height depends on the stack.
        item.Transform.LocalPosition = item.backPackConfig.Position with { Y = distance * index };
    }

    private ItemZid? PopAt(int index)
    {
        // Covers both an id that was not found and PopLast on an empty stack, where 0 - 1 gives
        // -1.
        if (index < 0)
            return null;

        var item = collectedItems[index];
        collectedItems.RemoveAt(index);
        item.Jumper.StopFlight();
        Reorder(resetRotation: false);
        return item;
    }

    private int IndexOf(string id)
    {
        // Searches from the bottom, so among items with the same id the lowest is popped first.
        for (var i = 0; i < collectedItems.Count; i++)
        {
            if (collectedItems[i].Data.HasSameID(id))
                return i;
        }
        return -1;
    }
}
