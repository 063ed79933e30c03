using System.Globalization;

namespace QelExtension;

/// <summary>A stock that grows back to its maximum, one unit a period, also while the game is closed.</summary>
public class LimitedInventory : InventoryData
{
    public int MaxQuantity { get; set; }

    /// <summary>Seconds of real time for one unit.</summary>
    public int TimeRefill { get; set; }

    public bool IsFull => Quantity >= MaxQuantity;

    public string TIME_START_COUNT_DOWN_KEY => "TIME_START_COUNT_DOWN_KEY" + ID;

    /// <summary>When the running period began.</summary>
    // Stored to the tick: a start rounded to the second would let a unit arrive up to a second early.
    public DateTime TimeStartCountDownHeart
    {
        get => DateTime.TryParse(Preferences.GetString(TIME_START_COUNT_DOWN_KEY), CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var start)
            ? start
            : Time.LocalDate;
        set => Preferences.SetString(TIME_START_COUNT_DOWN_KEY, value.ToString("O", CultureInfo.InvariantCulture));
    }

    /// <summary>Adds the units that have fallen due and gives the seconds until the next.</summary>
    public int Refill()
    {
        if (IsFull)
            return 0;

        var start = TimeStartCountDownHeart;
        var elapsed = Math.Max((long)(Time.LocalDate - start).TotalSeconds, 0);
        var units = TimeRefill > 0 ? elapsed / TimeRefill : 0;
        Quantity = (int)Math.Min(Quantity + units, MaxQuantity);
        TimeStartCountDownHeart = start.AddSeconds(TimeRefill * units);
        return TimeRefill > 0 ? (int)(TimeRefill - elapsed % TimeRefill) : 0;
    }

    protected override void OnComsume()
    {
        if (IsFull)
            TimeStartCountDownHeart = Time.LocalDate;
    }

    // No period runs while the stock is full, so the start stored back then must not count.
    protected override void OnChanging(int newQuantity)
    {
        if (IsFull && newQuantity < MaxQuantity)
            TimeStartCountDownHeart = Time.LocalDate;
    }
}
