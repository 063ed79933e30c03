/*
 * Tests a stock with an upper limit that gains one unit per period, and the bar that displays it.
 * The stock stores when its period began, and Refill adds the units due since then and returns the
 * seconds to the next. The tests move Host.LocalDate or that stored start to make time pass
 * without waiting.
 */
namespace Tests;

public sealed class InventoryTests : EngineTest
{
    private readonly LimitedInventory hearts = new() { ID = "heart", defaultQuantity = 5, MaxQuantity = 5, TimeRefill = 60 };

    /// <summary>
    /// 150 s hold two whole periods of 60, so 2 becomes 4 with 30 s to go. A start in the future
    /// adds nothing, and 100 periods are cut off at the maximum of 5.
    /// </summary>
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

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_period_starts_when_a_full_stock_drops_and_runs_on_through_later_use(bool byConsuming)
    {
        // A start left a day old would refill the stock at once, so the drop from full must set a
        // new one.
        hearts.TimeStartCountDownHeart = Time.LocalDate.AddDays(-1);
        if (byConsuming)
            Assert.True(hearts.TryConsume(1));
        else
            hearts.SetQuantity(4);
        Host.LocalDate += TimeSpan.FromSeconds(20);
        // This second use must not restart the period: 60 - 20 leaves 40.
        Assert.True(hearts.TryConsume(1));

        // Asking for 4 of 3 is refused and takes nothing.
        Assert.Equal((false, 40, 3), (hearts.TryConsume(4), hearts.Refill(), hearts.Quantity));
    }

    [Fact]
    public void A_unit_falls_due_only_once_its_whole_period_has_passed_to_the_fraction_of_a_second()
    {
        // The period starts at 12:00:00.9 and the check comes at 12:01:00.4. Cutting the start to
        // whole seconds would give 60.4 s and a unit too early; the true 0.5 s left is rounded up
        // to 1.
        Host.LocalDate = new DateTime(2030, 6, 15, 12, 0, 0, 900, DateTimeKind.Local);
        Assert.True(hearts.TryConsume(1));
        Host.LocalDate += TimeSpan.FromSeconds(59.5);

        Assert.Equal((1, 4), (hearts.Refill(), hearts.Quantity));
    }

    /// <summary>
    /// In 5 s a period of 2 yields two units, 3 + 2 = 5. A period of 0 means no refill.
    /// </summary>
    [Theory]
    [InlineData(2, "5/5")]
    [InlineData(0, "3/5")]
    public void A_bar_counts_its_stock_back_up_unless_it_has_no_period(int period, string shown)
    {
        hearts.TimeRefill = period;
        var bar = Spawn(new LimitedInventoryBar
        {
            inventoryData = hearts,
            getButton = Spawn(new Button()),
            quantityText = Spawn(new Label()),
            plusIcon = new SceneObject("Plus"),
            HeartTimer = Spawn(new QelExtension.Timer { countDownText = Spawn(new Label()) }),
        });
        Step();

        hearts.TryConsume(2);
        Assert.Equal(("3/5", true), (bar.quantityText.Text, bar.getButton.Interactable));

        // Both clocks must move: the date decides how many units are due, and the passing frames
        // let the bar notice them.
        Host.LocalDate += TimeSpan.FromSeconds(5);
        Pass(5);
        Assert.Equal((shown, !hearts.IsFull), (bar.quantityText.Text, bar.plusIcon.IsActive));
    }
}
