namespace Game;

/// <summary>Shows what is selected in the shop.</summary>
public abstract class ShopPreviewZid : Component
{
    public abstract void Preview(ShopDataZid shopData, bool renew);
}
