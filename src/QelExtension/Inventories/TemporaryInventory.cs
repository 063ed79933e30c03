namespace QelExtension;

/// <summary>One line of a price: so much of one stock.</summary>
public sealed class TemporaryInventory : QuantityData<InventoryData>
{
    public bool HasEnoughQuantity => Data.Quantity >= Quantity;

    public void AddQuantity() => Data.AddQuantity(Quantity);

    public void SubtractQuantity() => Data.TryConsume(Quantity);
}
