/*
 * Charges for whatever ID names and raises OnGetSucess once the payment is through, by coins or by
 * a finished Video.Watch callback. Its owner must set ID before a click, as an empty one only logs
 * an error, and hands out the goods from the event. SetPrice and coin changes both redraw the
 * payment look.
 */
namespace Game;

/// <summary>Has the button beside it take coins, or a video when they are short and that is allowed.</summary>
public sealed class RewardButtonZid : Component
{
    internal int price;
    internal SceneObject? adsGroup;
    internal SceneObject? buyGroup;
    internal SceneObject? freeGroup;
    internal Label priceText = null!;
    internal Color enoughColor;
    internal Color notEnoughColor;
    internal bool useAds;

    public event Action? OnGetSucess;

    /// <summary>What is paid for, and the placement of the video.</summary>
    public string ID { get; set; } = "";

    /// <summary>
    /// Looked up on first use and then kept, so it works whether OnCreate or an outside caller asks
    /// first.
    /// </summary>
    public Button button => field ??= Get<Button>()!;

    public bool Interactable
    {
        get => button.Interactable;
        set => button.Interactable = value;
    }

    private bool canBuy => DataManagerZid.Ins.Coin >= price;

    public void SetPrice(int price)
    {
        this.price = price;
        priceText.SetNumber(price);
        ShowPayment();
    }

    public void Get() => OnGetSucess?.Invoke();

    protected override void OnCreate() => button.Clicked += Pay;

    protected override void OnStart()
    {
        ShowPayment();
        DataManagerZid.OnChangeCoin += _ => ShowPayment();
    }

    private void ShowPayment()
    {
        priceText.Color = canBuy ? enoughColor : notEnoughColor;
        freeGroup?.SetActive(false);
        buyGroup?.SetActive(!useAds);
        adsGroup?.SetActive(useAds && !canBuy);
    }

    /// <summary>
    /// Coins go first even when useAds is set; the video is only reached once SpendCoin has
    /// refused.
    /// </summary>
    private void Pay()
    {
        if (ID.Length == 0)
            Log.Error("ID is Empty. Cant use this button.");
        else if (DataManagerZid.Ins.SpendCoin(price))
            Get();
        else if (useAds)
            Video.Watch(ID, Get);
    }
}
