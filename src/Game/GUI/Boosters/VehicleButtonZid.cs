namespace Game;

/// <summary>Gives the player a vehicle for a video.</summary>
public sealed class VehicleButtonZid : Component
{
    internal VehicleDataZid wingData = null!;
    internal Button button = null!;

    protected override void OnStart() =>
        button.Clicked += () => Video.Watch("get_jetpack_button", () => GameplayManagerZid.Ins.Player.Graphic.SetVehicle(wingData));
}
