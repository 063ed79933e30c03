/*
 * Plays pickups end to end: a test furnishes a room through PlayIn, moves the player with held
 * keys or StandAt, and reads the outcome from the coin balance or the offer on screen. Balance and
 * owned skins are kept by DataManagerZid, outside the world, so they outlast the reloads made by
 * Relaunch and LoadWorld.
 */
using Content;

namespace Tests;

public sealed class PickupTests : ThingTest
{
    [Fact]
    public void Coins_pay_a_runner_once_and_are_back_after_a_relaunch_but_a_gem_is_not()
    {
        PlayIn(room =>
        {
            room.CoinLine(from: (0, 0, 6), to: (0, 0, 12), count: 4);
            room.Gem(at: (0, 0, 14), coins: 20);
        });
        HoldUntil(Key.W, () => Player.Transform.Position.Z > 16, "the run out");
        HoldUntil(Key.S, () => Player.Transform.Position.Z < 4, "the run back");
        // Four coins at 1 each and the gem's 20 make 24; the run back crosses the same line and
        // adds nothing.
        Assert.Equal(24, Coins);

        Relaunch();
        HoldUntil(Key.W, () => Player.Transform.Position.Z > 16, "the second run");
        // The coins pay again but the gem does not: 24 + 4 = 28.
        Assert.Equal(28, Coins);
    }

    [Fact]
    public void Sprayed_coins_catch_up_with_a_player_who_runs_away()
    {
        PlayIn(room => room.Crate(at: (1.3f, 0, 6), coins: 4));
        StandAt((0, 0, 6));
        Player.SetSpeedUp(true);
        Game.Tap(Key.E);
        Game.Pass(0.2f);
        HoldUntil(Key.W, () => Player.Transform.Position.Z > 40, "the run");
        Assert.Equal(4, Coins);
    }

    [Fact]
    public void A_vehicle_point_lends_its_vehicle_and_offers_nothing_while_that_lasts()
    {
        PlayIn(room => room.VehiclePoint(at: (0, 0, 12)));
        The<GetVehiclePointZid>().Get();
        Assert.True(Player.IsFlying);

        WorldLoaderZid.Ins.LoadWorld(WorldLoaderZid.Ins.currentWorld!, null);
        Game.RunUntilInPlay();
        StandAt((0, 0, 12));
        // The loan outlasts the reload, so the newly built point still has to keep quiet.
        Assert.Null(GameSession.Shown<GiftGUIZid>());

        // Waiting away from the point for the jetpack's whole TimeUse lets the loan run out
        // without raising an offer.
        StandAt((0, 0, 6), seconds: Boosters.Jetpack.TimeUse);
        Assert.False(Player.IsFlying);
        StandAt((0, 0, 12));
        Assert.NotNull(GameSession.Shown<GiftGUIZid>());
    }

    [Fact]
    public void The_point_of_a_skin_that_is_owned_is_gone_with_its_offer()
    {
        PlayIn(room => room.SkinPoint(at: (0, 0, 12), "rusty"));
        DataManagerZid.Ins.ShopSkins.GetData("rusty")!.Own("");
        StandAt((0, 0, 12));
        Assert.Null(GameSession.Shown<GiftGUIZid>());

        Relaunch();
        StandAt((0, 0, 12));
        Assert.Null(GameSession.Shown<GiftGUIZid>());
    }
}
