/*
 * Drops the player at sea level while already falling at 20, checks that a jetpack started in that
 * instant keeps them alive, then lets an autopilot play on until they die.
 */
using Content;

namespace Tests;

public sealed class DeadlyFloorTests : PlayerTest
{
    [Theory]
    [InlineData(10)]
    [InlineData(60)]
    public void A_jetpack_taken_at_the_waterline_saves_the_player_who_drowns_without_it(int fps)
    {
        FramesPerSecond = fps;
        PutAt((50, WorldPlan.FloorLevel - 0.5f, 0));
        Player.Mover.SetFallVelocity(-20);
        BoosterManagerZid.Ins.UseBooster(Boosters.Jetpack, "test");
        Pass(2);
        Assert.True(Player.IsAlive);

        Await(() => !Player.IsFlying, "the jetpack to run out", seconds: 30);
        Assert.True(new Autopilot(this).PlayUntil(() => !Player.IsAlive, seconds: 60));
    }
}
