namespace Game;

/// <summary>The preview for bodies, which shows nothing.</summary>
public sealed class BodyPreviewZid : ShopPreviewZid
{
    public override void Preview(ShopDataZid shopData, bool renew) { }
}
