namespace Game;

/// <summary>All that the player carries: moves items between the hand, the back and the world.</summary>
public sealed class StorageManagerZid : Component
{
    internal BackPackZid backpack = null!;
    internal ItemHolderZid holder = null!;

    public event Action? OnChangeHolding;

    public CarryType CarryingType => holder.HoldingItem?.CarryType ?? CarryType.Normal;

    public void Init() => ClearItems();

    public void ClearItems()
    {
        backpack.ClearItems();
        holder.ClearItems();
    }

    public void SetNewSlot(Transform hand, Transform back)
    {
        holder.SetNewSlot(hand);
        backpack.SetNewSlot(back);
    }

    public void ClearSlot()
    {
        holder.ClearSlot();
        backpack.ClearSlot();
    }

    /// <summary>Puts an item on the back: in a flight with <paramref name="jump"/>, else at once with a pop.</summary>
    public void Collect(ItemZid item, bool jump)
    {
        if (jump)
        {
            backpack.Collect(item);
            return;
        }
        backpack.AddItem(item);
        item.Mover.ImpressScale();
    }

    public void StoreAllInBackpack()
    {
        if (holder.IsHoldingItem)
            backpack.AddItem(holder.Pop()!);
    }

    /// <summary>Takes such an item in hand, if one is carried.</summary>
    public bool HoldIfContain(ItemDataZid item)
    {
        if (holder.IsHolding(item))
            return true;
        if (PopItem(item) is not { } found)
            return false;

        ReplaceHolding(found);
        return true;
    }

    /// <summary>Takes the first of the items that is carried in hand.</summary>
    public bool HoldIfContain(List<ItemDataZid> items)
    {
        foreach (var item in items)
        {
            if (HoldIfContain(item))
                return true;
        }
        return false;
    }

    /// <summary>Takes an item off the back. The hand is not looked at.</summary>
    public ItemZid? PopItem(ItemDataZid item) => backpack.TryPop(item.ID);

    /// <summary>Gets rid of such an item, in the hand or on the back.</summary>
    public void Discard(ItemDataZid item) => (holder.IsHolding(item) ? PopHolding() : PopItem(item))?.Recycle();

    public ItemZid? PopHolding() => holder.Pop();

    public void CheckHold(ItemZid item)
    {
        if (holder.IsHoldingItem)
            backpack.Collect(item);
        else
            holder.Hold(item);
    }

    public void ReplaceHolding(ItemZid item)
    {
        StoreAllInBackpack();
        holder.Hold(item);
    }

    public void HoldBackPackItem()
    {
        if (!holder.IsHoldingItem)
            holder.Hold(backpack.PopLast());
    }

    /// <summary>Whether such an item is on the back.</summary>
    public bool Has(ItemDataZid item) => backpack.HasItem(item);

    public void Attack(BossZid boss) => holder.HoldingItem?.Attack(boss);

    protected override void OnStart()
    {
        ItemDataZid.OnConsume += OnConsumeItem;
        holder.OnChangeHoldingItem += () => OnChangeHolding?.Invoke();
    }

    private void OnConsumeItem(ItemDataZid item, int quantity)
    {
        if (quantity > 0)
            return;
        if (holder.IsHolding(item))
            holder.ClearItems();
        else
            backpack.Delete(item.ID);
    }
}
