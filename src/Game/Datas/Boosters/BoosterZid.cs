namespace Game;

/// <summary>A timed power-up and the player's stock of it. <see cref="BoosterManagerZid"/> starts and ends each use.</summary>
public abstract class BoosterZid : BaseData
{
    public string Usage = "";

    /// <summary>With no stock left, a use is paid for with a video instead of coins.</summary>
    public bool MustWatchAds;

    /// <summary>Seconds of game time.</summary>
    public int TimeUse;

    public int Price;
    public RecyclableObject ModelPrefab = null!;

    /// <summary>A booster's ID and its new stock.</summary>
    public static event Action<string, int>? OnUpdateQuantity;

    /// <summary>A booster's ID and how many were added.</summary>
    public static event Action<string, int>? OnCollect;

    public string quantityKey => "booster_quantity_" + ID;

    public int Quantity
    {
        get => Preferences.GetInt(quantityKey);
        set
        {
            Preferences.SetInt(quantityKey, value);
            OnUpdateQuantity?.Invoke(ID, value);
        }
    }

    public abstract void Boost(PlayerZid player);

    public abstract void RemoveBoost(PlayerZid player);

    /// <summary>Takes one from the stock, if there is one.</summary>
    public bool Consume()
    {
        if (Quantity <= 0)
            return false;

        Quantity--;
        return true;
    }

    public void Get(int quantity)
    {
        Quantity += quantity;
        OnCollect?.Invoke(ID, quantity);
    }
}
