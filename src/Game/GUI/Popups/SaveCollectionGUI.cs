/*
 * Each opening picks a locked skin, adds one to its progress and runs the ring and the percentage
 * from the old share to the new. The skin stays in nextSkin until the next opening, so that the
 * get button knows what to grant. Where no skin is left, the other group shows and nothing
 * advances.
 */
namespace Game;

/// <summary>Greets each new checkpoint, and brings the next locked skin one step nearer.</summary>
public sealed class SaveCollectionGUI : BasePauseGUI
{
    private const float StepSeconds = 0.5f;

    internal List<Button> nextButton = [];
    internal Button getSkinButton = null!;
    internal SceneObject skinGroup = null!;
    internal SceneObject noSkinGroup = null!;
    internal List<Image> skinImages = [];
    internal Image skinProgressImage = null!;
    internal Label skinProgressText = null!;
    internal List<SceneObject> fullProgressObjects = [];
    internal List<SceneObject> inProgressObjects = [];

    private SkinDataZid? nextSkin;

    public override IEnumerable<Button> Closers => base.Closers.Concat(nextButton);

    public override void Open()
    {
        base.Open();
        // Null when no skin is locked, and also when the entry found is not a SkinDataZid.
        nextSkin = DataManagerZid.Ins.ShopSkins.LockedSkin() as SkinDataZid;
        skinGroup.SetActive(nextSkin is not null);
        noSkinGroup.SetActive(nextSkin is null);
        if (nextSkin is null)
            ShowProgressObjects(isFull: false);
        else
            Advance(nextSkin);
    }

    protected override void SetUp()
    {
        base.SetUp();
        foreach (var button in nextButton)
            button.Clicked += () => GameplayManagerZid.Ins.ShowInter("close_save_collection", Close);
        getSkinButton.Clicked += GetSkin;
    }

    private void Advance(SkinDataZid skin)
    {
        // Read before the progress goes up, because the animation needs the old share to start
        // from.
        var from = skin.UnlockPercent;
        skin.UnlockProgress++;
        ShowProgressObjects(skin.CanUnlock);
        // Unlocking and owning are separate steps: the skin becomes the player's through Own, in
        // GetSkin or in the shop.
        if (skin.CanUnlock)
            skin.Unlock();

        skinImages.ForEach(image => image.Sprite = skin.Avatar);
        skinProgressImage.FillAmount = from;
        skinProgressImage.TweenFill(skin.UnlockPercent, StepSeconds).Eased(Ease.Linear).InRealTime();
        ShowPercentage(from);
        Tween.Value(this, from, skin.UnlockPercent, StepSeconds, ShowPercentage).InRealTime();
    }

    /// <summary>
    /// Takes a share from 0 to 1: 0.25 shows as "25%".
    /// </summary>
    private void ShowPercentage(float share) => skinProgressText.SetNumber(Maths.RoundToInt(share * 100), "{0}%");

    private void ShowProgressObjects(bool isFull)
    {
        inProgressObjects.ForEach(shown => shown.SetActive(!isFull));
        fullProgressObjects.ForEach(shown => shown.SetActive(isFull));
    }

    private void GetSkin()
    {
        // Without a skin on offer the click does nothing. The local copy also ties the video's
        // callback to the skin that was clicked for, whatever nextSkin holds by then.
        if (nextSkin is not { } skin)
            return;

        Video.Watch("get_skin_" + skin.ID, () =>
        {
            skin.Own("");
            Close();
        });
    }
}
