namespace Game;

/// <summary>Shows the balance, and lets the coins that are gained fly into it.</summary>
public sealed class CoinBarZid : Component
{
    internal Label coinText = null!;
    internal GetPointBar getPoint = null!;
    internal Transform getCoinPosition = null!;

    protected override void OnStart()
    {
        ShowBalance();
        DataManagerZid.OnChangeCoin += _ => ShowBalance();
        GameplayManagerZid.OnRestart += ShowBalance;
        DataManagerZid.OnGetCoin += quantity => getPoint.Get(quantity, getCoinPosition.Position, null, null);
    }

    private void ShowBalance() => coinText.SetNumber(DataManagerZid.Ins.Coin);
}
