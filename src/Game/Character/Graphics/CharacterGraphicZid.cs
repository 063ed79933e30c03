// SHELL
namespace Game;

public sealed class CharacterGraphicZid : Component
{
    public void SetVehicle(VehicleDataZid vehicle) { }
    public void RemoveVehicle() { }
}
