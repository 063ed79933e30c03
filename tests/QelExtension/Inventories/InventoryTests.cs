namespace Tests;

public sealed class InventoryTests : EngineTest
{
    private readonly LimitedInventory hearts = new() { ID = "heart", defaultQuantity = 5, MaxQuantity = 5, TimeRefill = 60 };

    [Theory]
    [InlineData(150, 4, 30)]
    [InlineData(-500, 2, 60)]
    [InlineData(6000, 5, 60)]
    public void A_stock_refills_by_whole_periods(int secondsAgo, int quantity, int secondsToNext)
    {
        hearts.Quantity = 2;
        hearts.TimeStartCountDownHeart = Time.LocalDate.AddSeconds(-secondsAgo);

        Assert.Equal((secondsToNext, quantity), (hearts.Refill(), hearts.Quantity));
    }

    [Fact]
    public void The_period_starts_when_a_full_stock_drops_and_runs_on_through_later_use()
    {
        hearts.TimeStartCountDownHeart = Time.LocalDate.AddDays(-1);
        Assert.True(hearts.TryConsume(1));
        Host.LocalDate += TimeSpan.FromSeconds(20);
        Assert.True(hearts.TryConsume(1));

        Assert.Equal((false, 40, 3), (hearts.TryConsume(4), hearts.Refill(), hearts.Quantity));
    }
}
