/*
 * Supplies the jetpack's vehicle record, from which the booster takes its price and model and
 * which StartUpScene gives to the gameplay manager as its flying vehicle.
 */
namespace Content;

/// <summary>The run's vehicle records.</summary>
public static class VehicleRecords
{
    public static VehicleDataZid Jetpack => Assets.Shared("jetpack", () => new VehicleDataZid
    {
        ID = "jetpack",
        Avatar = Icons.Jetpack,
        Name = "Jetpack",
        Description = "Take to the air! Space rises, Left Shift sinks.",
        Type = VehicleType.Jetpack,
        Slot = VehicleSlot.Jetpack,
        Model = Vehicles.Jetpack,
        AlwayTurnOn = true,
        IsFly = true,
        Price = 150,
    });
}
