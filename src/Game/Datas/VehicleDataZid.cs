namespace Game;

/// <summary>Something that a character rides or straps on.</summary>
public sealed class VehicleDataZid : BaseData
{
    public VehicleType Type;
    public VehicleSlot Slot;
    public VehicleModel Model = null!;

    /// <summary>The model stays switched on.</summary>
    public bool AlwayTurnOn;

    public bool IsFly;
    public int Price;
}
