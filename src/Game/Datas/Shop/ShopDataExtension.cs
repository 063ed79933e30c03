namespace Game;

/// <summary>Queries over shop records.</summary>
public static class ShopDataExtension
{
    /// <summary>The records that are not owned.</summary>
    public static List<ShopDataZid> LockedDatas(this List<ShopDataZid> datas) => datas.FindAll(data => !data.IsOwned);
}
