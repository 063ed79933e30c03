namespace Game;

public enum OutfitType { Hair, Hat }

/// <summary>A model that goes into an outfit slot.</summary>
public sealed class OutfitDataZid : ShopDataZid
{
    public OutfitType Type;
    public Component ModelPrefab = null!;
}
