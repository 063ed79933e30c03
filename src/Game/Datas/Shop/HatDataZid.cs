namespace Game;

public enum HatSlot { Hat, Glass }

/// <summary>Something worn on the head or the face.</summary>
public sealed class HatDataZid : ShopDataZid
{
    public HatSlot Slot;
    public RecyclableObject ModelPrefab = null!;
}
