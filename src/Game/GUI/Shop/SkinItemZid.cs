/*
 * Draws one shop entry from its data and reports clicks to the list. The whole state is drawn when
 * data arrives, and again when a change of the worn item is announced for its own list. Selection
 * is kept apart from that: a click calls OnSelected, and the mark changes when the list answers
 * with SetSelected.
 */
namespace Game;

/// <summary>One skin in the shop's list.</summary>
public sealed class SkinItemZid : ItemView<ShopDataZid>
{
    internal Image avatarImage = null!;
    internal Image bgImage = null!;
    internal Sprite lockBGSprite = null!;
    internal Sprite unlockBGSprite = null!;
    internal Sprite ownBGSprite = null!;
    internal Sprite usingBGSprite = null!;
    internal Label nameText = null!;
    internal SceneObject lockedGroup = null!;
    internal SceneObject notOwnGroup = null!;
    internal SceneObject unlockedGroup = null!;
    internal SceneObject usingGroup = null!;
    internal Button mainButton = null!;
    internal SceneObject selectedGroup = null!;
    internal Label priceText = null!;
    internal SceneObject newTag = null!;

    private bool isSelecting;

    public Action<SkinItemZid>? OnSelected { get; set; }

    public override void SetData(ShopDataZid data, int index)
    {
        base.SetData(data, index);
        ShowState();
    }

    /// <summary>
    /// Keeps the flag along with the mark, because Select reads it to ignore a click on the
    /// selected row.
    /// </summary>
    public void SetSelected(bool isSelected) => selectedGroup.SetActive(isSelecting = isSelected);

    protected override void OnStart()
    {
        ListShopDataZid.OnChangeUsing += OnChangeUsing;
        mainButton.Clicked += Select;
    }

    private void ShowState()
    {
        var skin = HoldingData;
        unlockedGroup.SetActive(skin.IsUnlocked);
        lockedGroup.SetActive(!skin.IsUnlocked);
        notOwnGroup.SetActive(skin is { IsUnlocked: true, IsOwned: false });
        usingGroup.SetActive(skin is { IsOwned: true, IsUsing: true });
        // The first match wins, so the order runs from worn to locked: a worn skin that is also
        // owned must not stop at the owned background. One that is unlocked but not owned gets
        // unlockBGSprite.
        bgImage.Sprite = skin switch
        {
            { IsUsing: true } => usingBGSprite,
            { IsOwned: true } => ownBGSprite,
            { IsUnlocked: true } => unlockBGSprite,
            _ => lockBGSprite,
        };

        (avatarImage.Sprite, nameText.Text) = (skin.Avatar, skin.Name);
        priceText.SetNumber(skin.Price);
        priceText.SceneObject.SetActive(!skin.IsOwned);
        newTag.SetActive(skin.IsNew);
    }

    private void Select()
    {
        if (isSelecting)
            return;
        newTag.SetActive(false);
        // Cleared in the data too, or the next ShowState would bring the tag back.
        HoldingData.IsNew = false;
        OnSelected?.Invoke(this);
    }

    private void OnChangeUsing(string listID, ShopDataZid worn)
    {
        // The event is static and reaches the rows of other lists as well, so the ID sorts out
        // those it concerns. Every row of the list redraws, which covers both the skin taken off
        // and the one put on.
        if (HoldingData.Manager.HasSameID(listID))
            ShowState();
    }
}
