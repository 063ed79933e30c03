namespace Game;

/// <summary>Has the button beside it take coins only. Its price is red while they are short.</summary>
public sealed class BuyButtonFenkjurn : Component
{
    internal Label priceText = null!;
    internal int price;

    public Action? OnBuy { get; set; }

    public void SetPrice(int price)
    {
        this.price = price;
        priceText.SetNumber(price);
        ColorPrice(DataManagerZid.Ins.Coin);
    }

    protected override void OnStart()
    {
        ColorPrice(DataManagerZid.Ins.Coin);
        DataManagerZid.OnChangeCoin += ColorPrice;
        Get<Button>()!.Clicked += Buy;
    }

    private void ColorPrice(int balance) => priceText.Color = balance < price ? new(1, 0, 0) : Color.White;

    private void Buy()
    {
        if (DataManagerZid.Ins.SpendCoin(price))
            OnBuy?.Invoke();
    }
}
