namespace QelExtension;

/// <summary>A stock of something consumable, counted in the preference store.</summary>
public class InventoryData : BaseData
{
    public const string INVENTORY_QUANTITIES = "INVENTORY_QUANTITIES";

    internal int defaultQuantity;

    /// <summary>Raised with the stock, and with false when some of it was consumed.</summary>
    public static event Action<InventoryData, bool>? OnChangeQuantity;

    public int Quantity
    {
        get => Preferences.GetInt(INVENTORY_QUANTITIES + ID, defaultQuantity);
        set => Preferences.SetInt(INVENTORY_QUANTITIES + ID, value);
    }

    public void AddQuantity(int quantity) => SetQuantity(Quantity + quantity);

    public void SetQuantity(int quantity)
    {
        OnChanging(quantity);
        Quantity = quantity;
        OnChangeQuantity?.Invoke(this, true);
    }

    public bool TryConsume(int quantity)
    {
        if (Quantity < quantity)
            return false;

        OnChanging(Quantity - quantity);
        Quantity -= quantity;
        OnComsume();
        OnChangeQuantity?.Invoke(this, false);
        return true;
    }

    protected virtual void OnComsume() { }

    /// <summary>Runs before a change is stored, while <see cref="Quantity"/> is still the old one.</summary>
    protected virtual void OnChanging(int newQuantity) { }
}
