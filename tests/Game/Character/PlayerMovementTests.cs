/*
 * Checks movement by playing: keys are held or tapped in small built rooms, and the place the
 * player reaches is compared with what room layouts rely on. Many tests run at 30, 60 and 144
 * frames per second, since a jump, climb or ride must come out the same at each rate. The usual
 * path is to set the rate, build the obstacle, place the player, press keys, then wait for a
 * condition or a fixed time. Held keys stay down until released, so later steps of a test often
 * depend on a key pressed earlier.
 */
using Content;

namespace Tests;

public sealed class PlayerMovementTests : PlayerTest
{
    [Theory, MemberData(nameof(FrameRates))]
    public void A_jump_and_a_glide_carry_as_far_as_the_rooms_expect_at_any_frame_rate(int fps)
    {
        FramesPerSecond = fps;
        var (peak, glided) = (0f, false);
        // Samples every frame, because both the highest point and a brief glide would be missed by
        // looking only after the landing.
        Stepped += () => (peak, glided) = (MathF.Max(peak, Feet.Y), glided || Pose == AnimationState.Gliding);

        Hold(Key.W);
        Tap(Key.Space);
        AwaitLanding();
        Assert.InRange(peak, 1.95f, 2.2f);
        Assert.InRange(Feet.Z, 5.3f, 5.9f);
        Assert.False(glided);

        PutAt((0, 0, 0));
        Hold(Key.Space);
        // Lets the player leave the ground first; otherwise the wait for a landing would be over
        // at once. W is still held from the first jump.
        Step(2);
        AwaitLanding();
        Assert.InRange(Feet.Z, 7.7f, 8.6f);
        Assert.True(glided);
    }

    [Fact]
    public void A_glide_runs_out_and_the_next_jump_renews_it()
    {
        PutAt((0, 12, 0));
        Hold(Key.Space);
        Pass(2);
        Release(Key.Space);
        Step();
        Hold(Key.Space);
        // Both holds draw on one supply: 2 s and 1.2 s leave some of it, and 0.6 s more uses it
        // up. Letting go in between renews nothing.
        Pass(1.2f);
        Assert.True(Player.IsGliding);
        Pass(0.6f);
        Assert.Equal((false, 0), (Player.IsGliding, Player.GlidingFill));

        Release(Key.Space);
        AwaitLanding();
        Tap(Key.Space);
        Assert.Equal(1, Player.GlidingFill);
    }

    [Theory, InlineData(false, 1), InlineData(true, 2)]
    public void One_who_walks_off_an_edge_still_has_every_jump(bool doubleJump, int expected)
    {
        var jumps = 0;
        PlayerZid.OnJump += () => jumps++;
        Player.DoubleJumpOn = doubleJump;
        PutAt((0, 20, 0));
        Pass(0.3f);
        for (var i = 0; i < 3; i++)
            Tap(Key.Space);

        Assert.Equal(expected, jumps);
        // Upward speed exceeds a plain jump's force only after the second jump, so this also shows
        // that the extra jump was the stronger one.
        Assert.Equal(doubleJump, Player.Mover.Velocity.Y > Player.JumpForce);
    }

    /// <summary>
    /// A plain jump peaks near 2, so 2.4 and 3.5 need the climb, and 4 is out of reach. The frame
    /// rates vary to show that the reach does not depend on them.
    /// </summary>
    [Theory]
    [InlineData(3.5f, 30, true), InlineData(3.5f, 144, true), InlineData(2.4f, 60, true), InlineData(4, 144, false)]
    public void A_ledge_within_reach_of_a_jump_is_climbed(float height, int fps, bool isClimbed)
    {
        FramesPerSecond = fps;
        Room.Block((0, 0, 12), (6, height, 20));
        // Lies right where the player would grip and stand, so a probe that counted triggers would
        // spoil the climb.
        Room.Zone("A trigger is neither a hold nor in the way", (0, height, 2.5f), (2, 0.5f, 2));

        Hold(Key.W);
        Pass(0.5f);
        Tap(Key.Space);
        Pass(1.5f);
        Assert.Equal(isClimbed ? height : 0, Feet.Y, 0.05f);
    }

    [Fact]
    public void A_ledge_with_no_room_to_stand_is_not_climbed_and_a_teleport_ends_a_climb()
    {
        Room.Block((0, 0, 3), (6, 3, 4));
        // The ledge's top is at 3 and the roof begins at 4.5, which leaves 1.5 of headroom, too
        // little to stand in.
        var roof = Room.Block((0, 4.5f, 3), (6, 1, 4));
        Hold(Key.W);
        Tap(Key.Space);
        Assert.False(PassUntil(() => Player.Mover.IsClimbing, 1.5f));

        roof.SetActive(false);
        Tap(Key.Space);
        Await(() => Player.Mover.IsClimbing, "the climb");
        // With W up, any movement after the teleport could come only from a climb that had not
        // ended.
        Release(Key.W);
        PutAt((20, 0, 0));
        Pass(1);
        Assert.Equal(new Vector3(20, 0, 0), Feet.Flat);
    }

    [Theory, MemberData(nameof(FrameRates))]
    public void A_ladder_holds_the_player_who_lets_go_and_leads_to_the_top(int fps)
    {
        FramesPerSecond = fps;
        Room.Block((0, 0, 12), (6, 6, 20));
        Room.Ladder((0, 0, 2), 6);
        Hold(Key.W);
        Await(() => Feet.Y > 2, "the climb");
        Release(Key.W);
        // Gives the release time to take effect before the height is noted, since the comparison a
        // second later is exact.
        Step(2);
        var rung = Feet;
        Pass(1);
        Assert.Equal((rung, AnimationState.ClimbLadder), (Feet, Pose));

        Hold(Key.W);
        Pass(1.6f);
        Assert.True(Player.IsGrounded);
        Assert.Equal(6, Feet.Y, 0.05f);
    }

    [Fact]
    public void One_who_dies_on_a_ladder_falls_off_it()
    {
        Room.Ladder((0, 0, 2), 20);
        Hold(Key.W);
        Await(() => Feet.Y > 2, "the climb");
        // W is still held here, and even so the dead player must lose the ladder and reach the
        // floor.
        Player.Die("", canRevive: true);
        Pass(1.5f);
        Assert.Equal(0, Feet.Y, 0.05f);
    }

    [Fact]
    public void A_tunnel_is_passed_only_crouched_and_cannot_be_stood_up_in()
    {
        Room.Tunnel((0, 0, 2), (0, 0, 8), width: 3);
        Hold(Key.W);
        Pass(1);
        Assert.True(Feet.Z < 2);

        Tap(Key.C);
        Await(() => Feet.Z > 3, "the crawl");
        // Inside the tunnel neither the crouch key nor a jump may raise the player; at the far end
        // the same Space press does.
        Tap(Key.C);
        Tap(Key.Space);
        Assert.True(Player.isCrouching);

        Await(() => Feet.Z > 9, "the far end");
        Tap(Key.Space);
        Assert.False(Player.isCrouching);
    }

    [Theory, MemberData(nameof(FrameRates))]
    public void Stairs_are_run_up_and_down_without_leaving_the_ground(int fps)
    {
        FramesPerSecond = fps;
        Room.Stairs((0, 0, 1), (0, 4, 7), width: 4);
        Room.Platform((0, 4, 8), (4, 2));
        Room.Stairs((0, 4, 9), (0, 0, 15), width: 4);
        Room.Block((0, 0, 19), (4, 0.28f, 2));
        // Checks every frame, so even one frame in the air on a step or over the crest fails.
        Stepped += () => Assert.True(Player.IsGrounded, $"In the air at {Feet}.");

        Hold(Key.W);
        // At about 7 per second, 22 metres of level ground take some 3.1 s, so 3.7 s allows the
        // stairs to slow the run only a little.
        Await(() => Feet.Z > 22, "the far side", seconds: 3.7f);
    }

    [Theory, MemberData(nameof(FrameRates))]
    public void A_platform_carries_player_and_camera_steadily_even_after_a_revival(int fps)
    {
        FramesPerSecond = fps;
        var deck = Room.Block((0, 20, 0), (4, 1, 4)).Transform;
        Room.Zone("Riders", (0, 21, 0), (4, 2, 4)).Add(new MovingZoneZid()).Transform.SetParent(deck);
        PutAt((0, 21, 0));
        Pass(0.2f);
        // Revives the player while it stands in the riding zone, which must not make the platform
        // lose its rider.
        Player.Revive();
        Pass(0.2f);
        deck.TweenPosition(new(20, 5, 10), 5).Eased(Ease.Linear).InPhysicsTime();
        // Lets the ride become steady before the offsets are taken. With the 2 s of checks this
        // makes 3.5 s, so the deck is moving throughout its 5 s trip.
        Pass(1.5f);

        var (rider, view) = (Feet - deck.Position, Camera.Main!.Transform.Position - deck.Position);
        for (var frame = 0; frame < fps * 2; frame++)
        {
            Step();
            Assert.True(Player.IsGrounded);
            AssertNear(rider, Feet - deck.Position, 0.002f);
            AssertNear(view, Camera.Main.Transform.Position - deck.Position, 0.002f);
        }
    }

    [Fact]
    public void A_rim_is_slipped_off_but_the_very_edge_can_be_stood_on()
    {
        Room.Block((0, 0, -2), (4, 5, 4));
        // The block ends at z = 0, so the player's centre is 0.2 past the edge and still
        // supported; at 0.35 it must slide off.
        PutAt((0, 5, 0.2f));
        Pass(2);
        Assert.True(Feet.Y > 4.9f);

        PutAt((0, 5, 0.35f));
        Pass(2);
        Assert.Equal(0, Feet.Y, 0.05f);
    }

    [Theory, InlineData(0.7f), InlineData(0.79f), InlineData(0.81f)]
    public void A_crack_too_narrow_to_fall_through_can_be_jumped_out_of(float width)
    {
        // The blocks end at -width / 2 and width / 2, which centres the crack on the player. The
        // widths tried lie on both sides of 0.8.
        Room.Block((0, 0, -2 - width / 2), (40, 5, 4));
        Room.Block((0, 0, 10 + width / 2), (40, 5, 20));
        PutAt((0, 5, 0));
        Tap(Key.Space);
        Pass(2);
        // Before jumping out, the player must have come to rest in the crack, without flickering
        // between ground and air.
        Assert.False(PassUntil(() => !Player.IsGrounded, 1));

        Hold(Key.W);
        Tap(Key.Space);
        Pass(1.2f);
        Assert.True(Feet is { Y: > 4.9f, Z: > 4 }, $"At {Feet}.");
    }

    [Fact]
    public void The_move_input_follows_the_view_and_a_side_on_zone_keeps_the_player_on_its_plane()
    {
        // A drag turns the view a quarter of a degree per unit, so dividing by 0.25 gives a turn
        // of 90 degrees, and W then leads along +x.
        Player.UpdateRotateInput(new(90 / 0.25f, 0));
        Pass(0.5f);
        Hold(Key.W);
        Pass(1);
        AssertNear(new(7, 0, 0), Feet, 0.2f);

        var plane = Room.Place("Plane", (0, 0, 1), yaw: 180).Transform;
        Player.EnterZone2D(plane, Room.Place("View").Transform);
        Player.UpdateRotateInput(new(500, 500));
        Release(Key.W);
        Hold(Key.A);
        Pass(1);
        // The player starts near x = 7 and runs left for a second, which brings it back to 0,
        // while the zone pulls it onto the plane at z = 1.
        AssertNear(new(0, 0, 1), Feet, 0.2f);
        Assert.Equal(Vector3.Zero, Player.Rotator.Angle);
    }

    [Fact]
    public void A_new_world_frees_the_view_and_the_jump_from_the_zones_of_the_last()
    {
        Player.EnterZone2D(Room.Transform, Room.Transform);
        Player.SlideZoneCount = 1;
        Tap(Key.Space);
        // In a slide zone Space starts a slide and the player stays on the ground.
        Assert.Equal((true, AnimationState.Slide), (Player.IsGrounded, Pose));

        Player.ResetState();
        Tap(Key.Space);
        Assert.False(Player.IsGrounded || Player.Rotator.isLocked);
    }

    [Fact]
    public void A_jetpack_hovers_and_is_steered_up_and_down()
    {
        Player.Graphic.SetVehicle(VehicleRecords.Jetpack);
        Step();
        Hold(Key.Space);
        Pass(2);
        Release(Key.Space);
        // With Space released the height must hold, neither sinking nor drifting up, before Shift
        // brings the player down.
        Pass(2);
        Assert.InRange(Feet.Y, 11, 13);
        Assert.Equal(0, Player.Mover.Velocity.Y, 0.01f);

        Hold(Key.LeftShift);
        Pass(3);
        Assert.Equal(0, Feet.Y, 0.05f);
    }
}
