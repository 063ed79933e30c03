/*
 * Shows the details of the vehicle that the booster carries, while Get starts the booster itself.
 * The base class switches main as the booster starts and ends, and the equip and remove methods
 * switch it too, so the latest call decides what is seen. Those two leave IsActivated alone.
 */
namespace Game;

/// <summary>Offers a vehicle, which is lent for the time of its booster.</summary>
public sealed class GetVehiclePointZid : GetPointZid
{
    internal VehicleBoosterZid booster = null!;

    public override int Price => currentVehicle.Price;

    public override string ID => currentVehicle.ID;

    public override string Name => currentVehicle.Name;

    public override string Description => currentVehicle.Description;

    public override Sprite? Avatar => currentVehicle.Avatar;

    private VehicleDataZid currentVehicle => booster.Vehicle;

    public override void Init()
    {
        base.Init();
        Template.Copy(currentVehicle.Model, modelParent);
        WithdrawWhileRunning(booster);
    }

    public override void Get() => BoosterManagerZid.Ins.UseBooster(booster, "map");

    public void OnPlayerEquipVehicle() => main.SetActive(false);

    public void OnPlayerRemoveVehicle() => main.SetActive(true);
}
