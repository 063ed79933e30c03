namespace Game;

/// <summary>The preview for outfits, which leaves its character as it is.</summary>
public sealed class OutfitPreviewZid : ShopPreviewZid
{
    public CharacterGraphicZid? graphic { get; init; }

    public override void Preview(ShopDataZid shopData, bool renew) { }
}
