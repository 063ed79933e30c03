namespace Game;

public enum BodyType { Body, Head }

/// <summary>The materials of a body or a head.</summary>
public sealed class BodyDataZid : ShopDataZid
{
    public BodyType Type;
    public Material DefaultMaterial = null!;
    public Material DissolveMaterial = null!;

    /// <summary>Outfits are hidden on this body.</summary>
    public bool OffOutfit;
}
