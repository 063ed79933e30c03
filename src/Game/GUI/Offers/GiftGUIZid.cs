namespace Game;

/// <summary>Offers a booster, a vehicle or a skin.</summary>
public sealed class GiftGUIZid : SaveGameGUIZid
{
    internal Label nameText = null!;
    internal Label descText = null!;
    internal Image avatarImage = null!;

    private string id = "";
    private Action? OnGet;

    protected override string AdsPlacement => "popup_get_" + id;

    /// <summary>Says what is on offer. Gifts are not for sale, so the price goes unused.</summary>
    public void SetUp(string id, string name, string desc, int price, Sprite? avatar, bool canBuy, Action? sucessCallback) =>
        (this.id, nameText.Text, descText.Text, avatarImage.Sprite, OnGet) = (id, name, desc, avatar, sucessCallback);

    /// <summary>Grants the gift without a video.</summary>
    public void OnBuy() => Accept();

    protected override void Accept()
    {
        OneShot.Run(ref OnGet);
        Close();
    }

    protected override void Deny() => AdManager.Ins.ShowFull("close_gift", Close);
}
