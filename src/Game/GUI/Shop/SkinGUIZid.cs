namespace Game;

/// <summary>The skin shop: what is owned comes first, then what can be bought, then what is locked.</summary>
public sealed class SkinGUIZid : BasePauseGUI
{
    internal SelectSkinListZid list = null!;
    internal CharacterGraphicZid graphic = null!;

    public override void Open()
    {
        base.Open();
        var skins = DataManagerZid.Ins.ShopSkins.Datas;
        list.Display([.. skins.OrderByDescending(skin => skin.IsOwned).ThenByDescending(skin => skin.IsUnlocked)]);
    }
}
