namespace QelExtension;

/// <summary>A price made of several stocks.</summary>
public sealed class ListTemporaryInventory
{
    public List<TemporaryInventory> Temporaries { get; set; } = [];

    public bool HasEnoughQuantities => GetNotEnoughInventory() is null;

    /// <summary>Pays every line that can be paid, so ask <see cref="HasEnoughQuantities"/> first.</summary>
    public void SubtractQuantity() => Temporaries.ForEach(line => line.SubtractQuantity());

    public void AddQuantity() => Temporaries.ForEach(line => line.AddQuantity());

    public InventoryData? GetNotEnoughInventory() => Temporaries.Find(line => !line.HasEnoughQuantity)?.Data;
}
