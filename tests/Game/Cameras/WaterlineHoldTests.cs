/*
 * These tests tell a real fall into the sea, where the camera holds its place, from a leap or a
 * flight, where it must keep following. The player is put over, beside or in the water, and
 * predicates passed to PassUntil watch the camera while time runs.
 */
using Content;

namespace Tests;

public sealed class WaterlineHoldTests : PlayerTest
{
    private static Vector3 View => Camera.Main!.Transform.Position;

    [Fact]
    public void The_camera_watches_a_fall_into_water_from_where_it_stood_and_comes_back_with_the_player()
    {
        PutAt((50, WorldPlan.FloorLevel + 4, 0));
        var atSplash = Vector3.Zero;
        // Besides telling whether the player is dead, this notes the view for as long as the
        // player is above the waterline. The last note is thus the view at the splash.
        bool Sinks()
        {
            if (Player.Transform.Position.Y > WorldPlan.FloorLevel)
                atSplash = View;
            return !Player.IsAlive;
        }

        // The jetpack that is offered at the waterline is turned down.
        Assert.False(PassUntil(() => Sinks() || Shown<JetpackGUIZid>() is not null, 3) && !Player.IsAlive);
        Await(() => WayOut.Find() is not null, "a way out of the offer");
        Click(WayOut.Find()!);
        Assert.True(PassUntil(Sinks));

        // Trailing the sinking player, it would have come down by as much as the player sank.
        AssertNear(atSplash, View, 0.3f);
        Assert.True(View.Y > WorldPlan.FloorLevel + 3, $"It stands at {View}.");

        GameplayManagerZid.Ins.Replay();
        Step(2);
        Assert.InRange(Vector3.Distance(View, Player.Rotator.Transform.Position), 5, 8);
    }

    [Fact]
    public void The_camera_stays_over_the_quay_while_the_player_runs_off_its_edge_into_the_sea()
    {
        PutAt((0, 0, 25));
        // The camera settles behind the player first, otherwise its move there could count as the
        // lowest point.
        Pass(0.5f);
        var lowest = View.Y;
        bool Sinks()
        {
            lowest = MathF.Min(lowest, View.Y);
            return !Player.IsAlive;
        }

        Hold(Key.W);
        Assert.True(PassUntil(() => Sinks() || Shown<JetpackGUIZid>() is not null, 5));
        Release(Key.W);
        Await(() => WayOut.Find() is not null, "a way out of the offer");
        Click(WayOut.Find()!);
        Assert.True(PassUntil(Sinks));

        // Trailing the player down past the edge, the quay between them pulled it in under its own top.
        Assert.True(lowest > 1, $"It came down to {lowest}, the quay's top being at 0.");
    }

    [Fact]
    public void A_leap_over_the_sea_to_the_next_deck_is_not_taken_for_a_fall()
    {
        Room.Platform((0, 0, 36), (10, 6));
        PutAt((0, 0, 24));
        Pass(0.5f);
        var wasOffered = false;
        var wasHeld = false;

        Hold(Key.W);
        // The next deck begins at z = 33, so the jump has to come late in the run, just after
        // 29.4.
        Assert.True(PassUntil(() => Feet.Z > 29.4f));
        Tap(Key.Space);
        Assert.True(PassUntil(() =>
        {
            // Gathered at each check, because an offer or a hold that came and went during the
            // leap would leave no trace after landing.
            wasOffered |= Shown<JetpackGUIZid>() is not null;
            wasHeld |= Camera.Main!.Get<VirtualCameraControllerZid>()!.cameras.Any(camera => camera.IsHeld);
            return Player.IsGrounded && Feet.Z > 33;
        }, 3));
        Release(Key.W);

        Assert.True(Player.IsAlive);
        Assert.False(wasOffered, "A jetpack was offered in mid-leap.");
        Assert.False(wasHeld, "The camera stopped following in mid-leap.");
    }

    [Fact]
    public void A_player_who_flies_out_of_the_water_takes_the_camera_along()
    {
        PutAt((50, WorldPlan.FloorLevel - 0.5f, 0));
        // Already 0.5 m under and sinking fast, the player is just where the camera would hold,
        // until the jetpack lifts him out.
        Player.Mover.SetFallVelocity(-20);
        BoosterManagerZid.Ins.UseBooster(Boosters.Jetpack, "test");
        Hold(Key.Space);
        Assert.True(PassUntil(() => Player.Transform.Position.Y > WorldPlan.FloorLevel + 3, 5));
        Step(2);

        Assert.True(Player.IsAlive);
        Assert.InRange(Vector3.Distance(View, Player.Rotator.Transform.Position), 5, 8);
    }
}
