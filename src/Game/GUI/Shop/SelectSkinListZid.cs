/*
 * Keeps one row selected and sets the preview and both buttons by its skin. Rows report clicks
 * through OnSelected, and displaying the list selects the row in use. Wear and Own act on
 * selectingSkin, so a row must be selected before either runs.
 */
namespace Game;

/// <summary>The shop's list, with the preview and the buttons that wear or get the selected skin.</summary>
public sealed class SelectSkinListZid : ListItemView<SkinItemZid, ShopDataZid>
{
    internal Button useButton = null!;
    internal RewardButtonZid rewardButton = null!;
    internal ShopPreviewZid preview = null!;

    public SkinItemZid? selectingSkin { get; private set; }

    protected override void OnStart()
    {
        useButton.Clicked += Wear;
        rewardButton.OnGetSucess += Own;
    }

    /// <summary>
    /// Assigned rather than added, so a row holds a single handler.
    /// </summary>
    protected override void OnItemSpawned(SkinItemZid item) => item.OnSelected = Select;

    protected override void OnItemDisplayed(SkinItemZid item, int index)
    {
        if (item.HoldingData.IsUsing)
            Select(item);
        else
            item.SetSelected(false);
    }

    private void Select(SkinItemZid row)
    {
        // The old row is cleared first, so selecting the same row again still leaves it marked.
        selectingSkin?.SetSelected(false);
        selectingSkin = row;
        row.SetSelected(true);

        var skin = row.HoldingData;
        preview.Preview(skin, renew: false);
        rewardButton.SetPrice(skin.Price);
        rewardButton.ID = skin.ID;
        // At most one button shows: the reward for an unlocked skin not yet owned, the use button
        // for an owned one not worn. A locked or worn skin gets neither.
        rewardButton.SceneObject.SetActive(skin is { IsUnlocked: true, IsOwned: false });
        useButton.SceneObject.SetActive(skin is { IsOwned: true, IsUsing: false });
    }

    private void Wear()
    {
        selectingSkin!.HoldingData.Use();
        useButton.SceneObject.SetActive(false);
    }

    private void Own()
    {
        selectingSkin!.HoldingData.Own("");
        Wear();
        rewardButton.SceneObject.SetActive(false);
    }
}
