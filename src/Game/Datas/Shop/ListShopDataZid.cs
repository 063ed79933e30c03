namespace Game;

/// <summary>Shop records in shop order, of which one is worn.</summary>
public class ListShopDataZid : ListBaseData<ShopDataZid>
{
    /// <summary>The ID of a list, and the record of it that is now worn.</summary>
    public static event Action<string, ShopDataZid>? OnChangeUsing;

    public string usingKey => "using_item_" + ID;

    public string UsingID
    {
        get => Preferences.GetString(usingKey, Datas[0].ID);
        set => Preferences.SetString(usingKey, value);
    }

    public ShopDataZid Using => GetData(UsingID) ?? Datas[0];

    public virtual void Use(ShopDataZid data)
    {
        UsingID = data.ID;
        OnChangeUsing?.Invoke(ID, data);
    }

    public ShopDataZid? LockedSkin() => Datas.Find(data => !data.IsUnlocked);

    public List<ShopDataZid> GetLockedSkins() => Datas.FindAll(data => !data.IsUnlocked);

    public List<ShopDataZid> GetCanOwnSkins() => Datas.FindAll(data => data.IsUnlocked && !data.IsOwned);

    public List<ShopDataZid> OwnedSkins() => Datas.FindAll(data => data.IsOwned);

    public List<ShopDataZid> GetDataByGender(Gender gender) => Datas.FindAll(data => data.GenderType == gender);

    public bool HasNewItem() => Datas.Exists(data => data.IsNew);
}
