/*
 * Ties a record to the list that manages it. The worn record's ID is saved once, on that list, so
 * IsUsing compares IDs instead of keeping a flag that could disagree.
 */
namespace Game;

/// <summary>Something that the player can own and wear. Owning it puts it on.</summary>
public abstract class ShopDataZid : LockedFeatureData
{
    public Sprite? NameSprite;
    public Sprite? BGSprite;
    public ListShopDataZid Manager = null!;
    public Gender GenderType;
    public int Price;

    public static event Action<ShopDataZid>? OnOwnShopItem;

    public static event Action? OnChangeNewTag;

    public bool IsUsing => HasSameID(Manager.UsingID);

    public string newKey => "shop_data_new_" + ID;

    public bool IsNew
    {
        get => PlayerPrefsExtension.GetBool(newKey, false);
        set
        {
            PlayerPrefsExtension.SetBool(newKey, value);
            OnChangeNewTag?.Invoke();
        }
    }

    public override void Own(string placement)
    {
        base.Own(placement);
        FirebaseLogger.Ins.LogEvent("own", new AnalyticsParameter("id", ID));
        // Worn before the event is raised, so listeners to OnOwnShopItem already find IsUsing
        // true.
        Use();
        OnOwnShopItem?.Invoke(this);
    }

    public void Use() => Manager.Use(this);
}
