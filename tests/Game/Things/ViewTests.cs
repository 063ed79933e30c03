/*
 * Covers what takes the camera or the player elsewhere: tours, dolly views and world gates, and
 * also a room group that depends on remote configuration. The camera tests compare positions with
 * a tolerance after letting time pass, because the camera needs time to settle.
 */
using Content;

namespace Tests;

public sealed class ViewTests : ThingTest
{
    [Fact]
    public void A_tour_waits_for_a_landing_holds_the_player_and_gives_the_camera_back()
    {
        var seen = Vector3.Zero;
        var view = new View(At: (10, 0, 30), Pitch: 0, Distance: 5) { OnArrival = () => seen = Camera.Main!.Transform.Position };
        PlayIn(room => room.TourZone(at: (0, 0, 12), size: (4, 6, 4), view));
        // Starts 3 m up inside the zone, so the player is in it while still falling; the tour may
        // begin only once they are grounded.
        StandAt((0, 3, 12));
        Game.Await(() => !Player.IsActivated, "the tour");
        Assert.True(Player.IsGrounded);

        Game.RunUntilInPlay();
        // With pitch 0 the camera stands Distance back along z, 30 - 5 = 25, and 1.5 m above the
        // view's point.
        EngineTest.AssertNear(new(10, 1.5f, 25), seen, tolerance: 0.3f);
        Game.Pass(2);
        Assert.True(Player.IsActivated);
        Assert.Equal(7, Vector3.Distance(Camera.Main!.Transform.Position, Player.Rotator.Transform.Position), 0.3f);
    }

    [Fact]
    public void A_replay_from_within_a_dolly_view_gives_the_camera_back()
    {
        PlayIn(room => room.DollyView(boxes: [((0, 0, 24), (30, 6, 20))], rail: [(12, 6, 14), (12, 6, 34)], lead: -3));
        StandAt((0, 0, 24), seconds: 2);
        // The rail runs along z at x = 12; the player's z of 24 plus the lead of -3 puts the
        // camera at 21.
        EngineTest.AssertNear(new(12, 6, 21), Camera.Main!.Transform.Position, tolerance: 0.1f);

        GameplayManagerZid.Ins.Replay();
        Game.Pass(2);
        EngineTest.AssertNear(new(0, 3.8f, -6.6f), Camera.Main.Transform.Position, tolerance: 0.5f);
    }

    [Fact]
    public void A_world_gate_leads_to_its_world_and_the_next_launch_starts_there()
    {
        PlayIn(room => room.WorldGate(at: (0, 0, 12), "north"));
        HoldUntil(Key.W, () => WorldLoaderZid.Ins.IsLoading, "the load");
        Game.RunUntilInPlay();
        Assert.Equal("North", Scene.Name);

        Relaunch();
        // Relaunch passes the same plans with "Home" first, so starting in "North" shows that the
        // world reached was remembered.
        Assert.Equal("North", Scene.Name);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void The_review_setting_takes_its_group_out_of_the_room(bool inReview, int crates)
    {
        // Must be written before PlayIn launches the game. The bool is spelled out because C#
        // would format it as "True", which is not valid JSON.
        File.WriteAllText(Folder["remote-config.json"], $$"""{"object_review": {{(inReview ? "true" : "false")}}}""");
        PlayIn(room => room.UnlessInReview(() => room.Crate(at: (0, 0, 12))));
        Game.Step(2);
        Assert.Equal(crates, Scene.FindAll<AttackableBoxJurn>().Count);
    }
}
