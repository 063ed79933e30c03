/*
 * Puts a vehicle on the player's graphic, which adds VehicleBoostSpeed and makes SetCrouch do
 * nothing meanwhile.
 */
namespace Game;

/// <summary>Lends the player a vehicle.</summary>
public sealed class VehicleBoosterZid : BoosterZid
{
    public VehicleDataZid Vehicle = null!;

    public override void Boost(PlayerZid player) => player.Graphic.SetVehicle(Vehicle);

    public override void RemoveBoost(PlayerZid player) => player.Graphic.RemoveVehicle();
}
