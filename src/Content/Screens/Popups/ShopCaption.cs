namespace Content;

/// <summary>Names the skin in the shop's preview, says why it has no button, and unwraps it when it is bought.</summary>
internal sealed class ShopCaption : Component
{
    internal SelectSkinListZid list = null!;
    internal Label nameText = null!;
    internal Label stateText = null!;
    internal BlindBoxxZid box = null!;

    private ShopDataZid? Selected => list.selectingSkin?.HoldingData;

    protected override void OnStart() => list.rewardButton.OnGetSucess += Unwrap;

    protected override void OnLateUpdate()
    {
        nameText.Text = Selected?.Name ?? "";
        stateText.Text = Selected switch
        {
            { IsUsing: true } => "Wearing",
            { IsUnlocked: false } => "Reach checkpoints to unlock",
            _ => "",
        };
    }

    private void Unwrap()
    {
        box.Close();
        box.Open((SkinDataZid)Selected!, null);
    }
}
