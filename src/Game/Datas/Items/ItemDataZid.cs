namespace Game;

/// <summary>A kind of item that the player can carry, and the stock of it.</summary>
public sealed class ItemDataZid : BaseData
{
    public ItemZid Prefab = null!;
    public bool Holdable = true;

    /// <summary>Consuming never uses up stock.</summary>
    public bool InfinityQuantity = true;

    /// <summary>An item and how many were added.</summary>
    public static event Action<ItemDataZid, int>? OnCollect;

    /// <summary>An item and the stock that is left.</summary>
    public static event Action<ItemDataZid, int>? OnConsume;

    public string quantityKey => "item_quantity_" + ID;

    public int Quantity
    {
        get => Preferences.GetInt(quantityKey);
        set => Preferences.SetInt(quantityKey, value);
    }

    public void Collect(int quantity)
    {
        Quantity += quantity;
        OnCollect?.Invoke(this, quantity);
    }

    public bool Consume(int quantity)
    {
        if (InfinityQuantity)
            return true;
        if (Quantity < quantity)
            return false;

        Quantity -= quantity;
        OnConsume?.Invoke(this, Quantity);
        return true;
    }

    public void ResetData() => Quantity = 0;
}
