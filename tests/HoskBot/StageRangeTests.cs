/*
 * Checks that a bot's run of areas is placed relative to the player's stage and kept inside a
 * world of five areas, indices 0 to 4.
 */
using HoskBot;

namespace Tests;

public class StageRangeTests : EngineTest
{
    /// <summary>
    /// Rows in order: 1 + 1 = 2 with two more gives 2 to 4; a start of 0 is raised to the least, 1;
    /// a start of -1 becomes 0; a start of 4 would overrun, so the end stays at 4 and the start
    /// moves back to 2.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 2, 0, 2, 4)]
    [InlineData(0, 0, 3, 1, 1, 4)]
    [InlineData(0, -1, 2, 0, 0, 2)]
    [InlineData(3, 1, 3, 0, 2, 4)]
    public void A_run_starts_near_the_player_and_is_moved_back_to_end_within_the_world(
        int playerStage, int offset, int total, int least, int start, int end)
    {
        var manager = Spawn(new ParkourAreaManager { areas = [.. Enumerable.Range(0, 5).Select(_ => Spawn(new ParkourArea()))] });

        Assert.Equal(new AreaIndex(start, end), manager.CalculateIndex(playerStage, new BotStartConfig(offset, total, least)));
        // Indices outside the world give the nearest end: -2 the first area, 9 the last.
        Assert.Equal([manager.Areas[0], manager.Areas[4]], [manager.GetArea(-2), manager.GetArea(9)]);
    }
}
