namespace Game;

/// <summary>The tab of one list of the shop, with a dot while that has something new. It lies beside its button.</summary>
public sealed class TabZid : Component
{
    internal Image bgImage = null!;
    internal Image avatarImage = null!;

    /// <summary>Unselected, then selected.</summary>
    internal List<Sprite> bgSprites = [];

    internal SceneObject noti = null!;

    private bool isSelected;

    public ListShopDataZid ShopData { get; private set; } = null!;

    public ShopPreviewZid? Preview { get; set; }

    public Action<TabZid>? OnSelect { get; set; }

    public void SetShopData(ListShopDataZid list)
    {
        (ShopData, avatarImage.Sprite) = (list, list.Avatar);
        avatarImage.SetNativeSize();
    }

    public void Select()
    {
        noti.SetActive(false);
        Select(true);
    }

    public void Select(bool value) => (isSelected, bgImage.Sprite) = (value, bgSprites[value ? 1 : 0]);

    public void Deselect()
    {
        UpdateNoti();
        Select(false);
    }

    public void UpdateNoti() => noti.SetActive(ShopData.HasNewItem());

    protected override void OnStart() => Get<Button>()!.Clicked += () =>
    {
        if (!isSelected)
            OnSelect?.Invoke(this);
    };
}
