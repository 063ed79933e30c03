namespace Game;

/// <summary>A plain list of skins. The shop's own list is a <see cref="ListShopDataZid"/>.</summary>
public sealed class ListSkinDataZid : ListBaseData<SkinDataZid>;
