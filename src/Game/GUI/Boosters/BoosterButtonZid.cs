/*
 * Offers one booster and settles a click from stock, a video or coins. A click only asks
 * BoosterManagerZid to start the booster; the running look and the countdown follow from the
 * manager's state event, so a start from elsewhere shows here too. Booster events are matched by
 * ID, because they are static and also report other boosters.
 */
namespace Game;

/// <summary>Starts a booster from the stock, or else for coins or a video, and counts its time down.</summary>
public sealed class BoosterButtonZid : Component
{
    internal BoosterZid booster = null!;
    internal Button rewardButton = null!;
    internal Image avatarImage = null!;
    internal CountDownGroupZid countDown = null!;
    internal SceneObject useGroup = null!;
    internal SceneObject unuseGroup = null!;
    internal SceneObject adsGroup = null!;
    internal Label priceText = null!;
    internal Label quantityText = null!;
    internal Color enoughColor;
    internal Color notEnoughColor;

    /// <summary>Where claimed boosters fly in from.</summary>
    internal Transform center = null!;

    internal GetPointBar bar = null!;

    /// <summary>
    /// Keeps no field of its own: the active flag of useGroup is the state, and the setter gives
    /// unuseGroup the opposite one.
    /// </summary>
    public bool isUse
    {
        get => useGroup.ActiveSelf;
        private set
        {
            useGroup.SetActive(value);
            unuseGroup.SetActive(!value);
        }
    }

    protected override void OnStart()
    {
        avatarImage.Sprite = booster.Avatar;
        isUse = false;
        priceText.SetNumber(booster.Price);
        ShowStored();

        rewardButton.Clicked += Pay;
        BoosterManagerZid.OnUpdateBoosterState += OnUpdateBoosterState;
        DataManagerZid.OnChangeCoin += ColorPrice;
        BoosterZid.OnUpdateQuantity += OnUpdateQuantity;
        BoosterZid.OnCollect += OnCollect;
        GameplayManagerZid.OnRestart += ShowStored;
    }

    /// <summary>
    /// Stock is tried first. A booster with MustWatchAds then goes to the video and never to coins;
    /// for the others, a failed SpendCoin leaves the click without effect.
    /// </summary>
    private void Pay()
    {
        if (booster.Consume())
            Use();
        else if (booster.MustWatchAds)
            Video.Watch("click_booster_" + booster.ID, Use);
        else if (DataManagerZid.Ins.SpendCoin(booster.Price))
            Use();
    }

    private void Use() => BoosterManagerZid.Ins.UseBooster(booster, "button");

    private void ShowStored()
    {
        ColorPrice(DataManagerZid.Ins.Coin);
        ShowStock(booster.Quantity);
    }

    /// <summary>
    /// A balance equal to the price counts as enough.
    /// </summary>
    private void ColorPrice(int balance) => priceText.Color = balance < booster.Price ? notEnoughColor : enoughColor;

    /// <summary>
    /// Shows one of three: a quantity of 3 shows the stock label alone, while 0 shows either the
    /// video group or the price, depending on MustWatchAds.
    /// </summary>
    private void ShowStock(int quantity)
    {
        quantityText.SetNumber(quantity, "x{0}");
        quantityText.SceneObject.SetActive(quantity > 0);
        priceText.SceneObject.SetActive(quantity <= 0 && !booster.MustWatchAds);
        adsGroup.SetActive(quantity <= 0 && booster.MustWatchAds);
    }

    private void OnUpdateBoosterState(BoosterZid changed, bool active)
    {
        if (!booster.HasSameID(changed))
            return;
        isUse = active;
        if (active)
            countDown.CountDown(changed.TimeUse, null);
    }

    private void OnUpdateQuantity(string id, int quantity)
    {
        if (booster.HasSameID(id))
            ShowStock(quantity);
    }

    private void OnCollect(string id, int quantity)
    {
        if (booster.HasSameID(id))
            bar.Get(quantity, center.Position, null, null);
    }
}
