/*
 * Dresses a preview character in the worn skin and the vehicle on each opening, and uses the
 * booster from the callback handed to the video.
 */
namespace Game;

/// <summary>Offers the jetpack to a falling player, and shows it on the skin that is worn.</summary>
public sealed class JetpackGUIZid : BasePauseGUI
{
    internal VehicleDataZid vehicle = null!;
    internal BoosterZid booster = null!;
    internal Label desText = null!;
    internal CharacterGraphicZid graphic = null!;
    internal Button getButton = null!;

    public override void Open()
    {
        base.Open();
        graphic.ChangeModel(DataManagerZid.Ins.ShopSkins.Using as SkinDataZid);
        // A skin may leave no model to animate, and the step is then skipped.
        graphic.Model?.Animator.SetUnscale(true);
        graphic.SetVehicle(vehicle);
    }

    /// <summary>
    /// The popup goes only when ShowFull calls back, and Grant closes it by this same way.
    /// </summary>
    public override void Close() => AdManager.Ins.ShowFull("close_get_vehicle", base.Close);

    protected override void OnStart()
    {
        desText.Text = booster.Description;
        getButton.Clicked += () => Video.Watch("popup_get_" + booster.ID, Grant);
    }

    private void Grant()
    {
        BoosterManagerZid.Ins.UseBooster(booster, "popup");
        Close();
    }
}
