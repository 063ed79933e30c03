/*
 * Sets a simulated player among obstacles and checks how these kill, hold, throw, carry or spare
 * them. Enter furnishes a room, plays it and begins to record deaths, and OnFloor does the same
 * with a wide floor laid first. Tests then hold keys until a condition is met, or set the player
 * down with Put, and read Feet, the health or the piece that the furnishing function returned.
 * Revive needs a death that offers a revival, whereas Replay brings about its own death, which is
 * recorded as well.
 */
using Content;

namespace Tests;

public sealed class ObstacleTests : GameTest
{
    /// <summary>
    /// Each key is also the id that the death must report, so renaming one breaks its test. The
    /// pieces lie at z 8, across the way of a player who simply walks forwards, and the vents stay
    /// on for 60 so that no pause lets the player through.
    /// </summary>
    private static readonly Dictionary<string, Action<Room>> Killers = new()
    {
        ["flame"] = room => room.FlameVents((-3, 0, 8), (3, 0, 8), on: 60),
        ["spikes"] = room => room.Spikes((0, 0, 8), (4, 2)),
        ["mine"] = room => room.Landmine((0, 0, 8)),
        ["molten"] = room => room.MoltenGround((0, 0, 8), (4, 3), footing: Footing.None),
        ["stream"] = room => room.MoltenStream((-4, 0, 8), (4, 0, 8)),
        ["fence"] = room => room.SparkFence((0, 0, 8)),
        ["barrel"] = room => room.BarrelRamp((0, 0, 8), (0, 5, 38), lanes: 1),
    };

    /// <summary>
    /// Filled by the handler that Enter attaches, so it stays empty in tests that call Play
    /// themselves.
    /// </summary>
    private readonly List<(string Id, bool CanRevive)> deaths = [];

    public static TheoryData<string> CourseNames => [.. ObstacleCourses.All.Keys];

    public static TheoryData<string> KillerNames => [.. Killers.Keys];

    private Vector3 Feet => Player.Transform.Position;

    [Theory]
    [MemberData(nameof(CourseNames))]
    public void A_careful_player_passes_every_course_unhurt(string name)
    {
        Play(ObstacleCourses.WorldOf(ObstacleCourses.All[name]));
        var pilot = new Autopilot(Game);
        // A mishap that the pilot reports fails the test at once, with the report as its message.
        pilot.Mishap += Assert.Fail;

        pilot.PlayUntil(() => Game.CurrentRoom.Data.Name == "Finish", seconds: 40);

        Assert.Equal(3, Player.Health.CurrentHP);
    }

    [Theory]
    [MemberData(nameof(KillerNames))]
    public void A_trap_on_a_floor_kills_whoever_walks_into_it_but_spares_them_once_revived(string id)
    {
        OnFloor(Killers[id]);
        HoldUntil(Key.W, () => !Player.IsAlive, "death");
        Revive();
        // This gives the trap time to strike again. A second death would add an entry to the list,
        // which must hold exactly one.
        Game.Pass(1.5f);

        Assert.Equal([(id, true)], deaths);
        Assert.True(Player.IsGrounded);
    }

    [Theory]
    [InlineData(0, 2, true)]
    [InlineData(0, 90, true)]
    [InlineData(-20, 2, false)]
    [InlineData(-20, 90, false)]
    [InlineData(20, 2, false)]
    public void A_death_in_the_air_offers_a_revival_only_over_ground_that_can_be_stood_on(float x, float height, bool isOffered)
    {
        // The floor covers x -10 to 10 and the pool x 16 to 24, so x 0 is above firm ground, -20
        // above nothing and 20 above water.
        OnFloor(room => room.WaterPool((20, 0, 8), (8, 8)));
        Put(new(x, height, 8));
        // No step runs between Put and this call, so the player dies at exactly the given height.
        Player.Die("bomb", canRevive: true);

        Assert.IsType(isOffered ? typeof(ReviveGUIZid) : typeof(RipGUIZid), Game.AwaitScreen<BasePopupGUI>());
    }

    [Fact]
    public void Water_splashes_where_the_player_goes_in_and_no_shield_helps()
    {
        Enter(room => room.WaterPool((0, 0, 8), (8, 8)));
        Player.ToggleShield(true);
        var (splashes, splashesAlive) = (0, 0);
        Game.Stepped += () =>
        {
            // A source that has played no longer than one frame must have started in this step, so
            // each splash is counted once and not in every frame that it lasts.
            var started = Game.Runtime.Audio.Playing.Count(source => source.Clip == Sounds.Splash && source.Position <= Time.RealDelta);
            (splashes, splashesAlive) = (splashes + started, splashesAlive + (Player.IsAlive ? started : 0));
        };
        HoldUntil(Key.W, () => !Player.IsAlive, "death");
        Game.Pass(1);

        Assert.Equal([("water", false)], deaths);
        // One splash in all, and it began while the player was still alive: the sound comes with
        // the plunge and not with the death.
        Assert.Equal((1, 1), (splashes, splashesAlive));
        AssertOver(
            Feet, Scene.FindAll<RecyclableObject>().Single(pooled => pooled.PoolName == "Effects.Splash").Transform.Position,
            within: 1.5f);
    }

    [Fact]
    public void A_mine_stays_spent_after_a_revive_and_is_back_after_a_replay()
    {
        var mine = OnFloor(room => room.Landmine((0, 0, 8)));
        HoldUntil(Key.W, () => !Player.IsAlive, "death");
        // A revival goes on with the same attempt, so the mine must stay inactive; only the replay
        // further down starts the room afresh and brings it back.
        Revive();
        Assert.False(mine.ActiveSelf);

        Replay();
        Assert.True(mine.ActiveSelf);
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 3)]
    public void A_grabber_holds_the_player_and_takes_one_heart_unless_shielded(bool shielded, int hearts)
    {
        OnFloor(room => room.Grabber((0, 0, 8)));
        Player.ToggleShield(shielded);
        var wasHeld = false;
        // The hold is over before the far side is reached, so every step is watched and one moment
        // of it is enough to set the flag.
        Game.Stepped += () => wasHeld |= !Player.IsActivated;

        HoldUntil(Key.W, () => Feet.Z > 12, "the far side");

        Assert.Equal((!shielded, hearts), (wasHeld, Player.Health.CurrentHP));
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void A_swinging_load_throws_the_player_aside_equally_far_at_any_frame_rate(int framesPerSecond)
    {
        var load = OnFloor(room => room.SwingingLoad((0, 0, 8)));
        Game.FramesPerSecond = framesPerSecond;
        // The load has just swung through the middle when the player is put there, so at either
        // frame rate the knock comes from its return.
        Game.Await(() => load.HasJustPassed((0, 1.25f, 8)), "the load to swing out");
        Put(new(0, 0, 8));
        Game.Await(() => MathF.Abs(Feet.X) > 0.5f, "the knock");
        // The wait above ends when the player has moved half a metre; this lets the throw play out
        // before its length is measured.
        Game.Pass(0.8f);

        Assert.InRange(MathF.Abs(Feet.X), 5.2f, 6.2f);
    }

    [Fact]
    public void Traps_with_different_delays_keep_their_step_for_minutes()
    {
        // Both cycles last 1 s. The first burns for 0.31 s and the second for 0.2 s, starting 0.55
        // s later, which leaves pauses of 0.24 s and 0.25 s between them. A drift of about a
        // quarter of a second within the two minutes would make them burn together and fail the
        // check in every step.
        var (first, second) = OnFloor(room =>
            (room.FlameJet((-3, 0, 8), 90, on: 0.31f, off: 0.69f),
                room.FlameJet((-3, 0, 12), 90, on: 0.2f, off: 0.8f, delay: 0.55f)));
        Game.FramesPerSecond = 30;
        Game.Stepped += () => Assert.False(first.IsOn && second.IsOn);
        Game.Pass(120);

        Game.Await(() => first.HasJustStopped, "a rest");
        // SafeFor counts the seconds until the next flame, so added to the present time it must
        // foretell the start, to within about two frames at 30 per second.
        var due = Time.Now + first.SafeFor;
        Game.Await(() => first.IsOn, "the next flame");
        Assert.Equal(due, Time.Now, 0.07f);
    }

    [Fact]
    public void Planks_and_glass_drop_a_dawdler_and_come_back_but_a_vanished_floor_does_not()
    {
        var (tile, pane, floor) = Enter(room =>
            (room.CollapsingTile((0, 0, 10), (3, 3), respawn: null), room.GlassPane((0, 0, 20), (3, 3)),
                room.VanishingFloor((0, 0, 30), (3, 3))));
        // Every fall ends in a replay, so the checks below see the pieces as a new attempt finds
        // them.
        foreach (var z in (float[])[10, 20, 30])
            FallThrough(new(0, 0.2f, z));

        Assert.Equal((false, Vector3.Zero), (tile.isCollapsed, tile.Transform.LocalPosition));
        Assert.Equal((true, false), (pane.ActiveSelf, floor.ActiveSelf));
    }

    [Fact]
    public void A_switch_plate_works_only_in_its_turn()
    {
        var gate = OnFloor(room =>
        {
            var opened = room.Portcullis((0, 0, 18));
            // Turns follow the order of the arguments: the plate at z 12 comes first, although the
            // player reaches the one at z 7 sooner.
            room.SwitchPlates(((0, 0, 12), null), ((0, 0, 7), opened));
            return opened;
        });

        // On the way the player crosses z 7 out of turn, then z 12 in turn. Coming back to z 7 is
        // what may open the gate.
        HoldUntil(Key.W, () => Feet.Z > 16, "the gate");
        Game.Pass(1);
        Assert.False(gate.IsOpen);

        HoldUntil(Key.S, () => Feet.Z < 7, "the second plate");
        Game.Await(() => gate.IsOpen, "the gate to open");
    }

    [Fact]
    public void A_closed_bridge_bears_nobody_and_a_stopped_belt_moves_nobody()
    {
        var belt = Enter(room =>
        {
            room.LightBridge((10, 0, 4), (10, 0, 12));
            room.ExtendingBridge((20, 0, 4), (20, 0, 12));
            return room.Conveyor((0, 0, 4), (0, 0, 24));
        });
        Put(new(0, 0.1f, 6));
        Game.Pass(1);
        Assert.InRange(Feet.Z, 9.4f, 10.1f);
        // For a belt, Open means stop. The second before it carried the player from z 6 to about z
        // 10, and the second after it may add next to nothing.
        belt.Open();
        Game.Pass(1);
        Assert.InRange(Feet.Z, 9.4f, 10.2f);

        // Neither bridge was opened, so a player set down at its middle must drop below -2, or the
        // wait in FallThrough fails.
        foreach (var x in (float[])[10, 20])
            FallThrough(new(x, 0.1f, 8));
    }

    [Fact]
    public void A_lift_comes_back_for_a_player_who_steps_off_or_starts_over()
    {
        var lift = OnFloor(room => room.Lift((0, 0.05f, 10), (0, 12, 10)));
        HoldUntil(Key.W, () => Feet.Z > 10, "the lift");
        Game.Await(() => Feet.Y > 3, "some height");
        // Walking on leads over the edge of the rising lift and back down to the floor, which
        // leaves the lift empty and aloft.
        HoldUntil(Key.W, () => Feet.Y < 0.2f, "the floor");
        Game.Await(() => lift.IsAt((0, 0, 10)), "the lift's return", seconds: 1);

        HoldUntil(Key.S, () => Feet.Z < 10, "the lift");
        Game.Await(() => Feet.Y > 11.9f, "the top");
        // Starting over from the top must find the lift already down, with no time allowed for a
        // descent.
        Replay();
        Assert.True(lift.IsAt((0, 0, 10)));
        AssertOver(Vector3.Zero, Feet);
    }

    [Fact]
    public void A_player_revived_on_the_ferry_starts_the_voyage_again_aboard()
    {
        Spot start = (0, 0, 9.2f), end = (15, 0, 50);
        var ferry = Enter(room => room.Ferry([start, (0, 0, 30), end]));
        HoldUntil(Key.W, () => Feet.Z > 9, "the deck");
        Game.Await(() => Feet.Z > 34, "open water");

        Player.Die("bomb", canRevive: true);
        Revive();
        // The death came beyond z 34, so a place near z 9.2 shows that the voyage was reset and
        // not resumed. Nothing steers the player after that, and only the ferry can bring them to
        // its far end.
        Assert.InRange(Feet.Z, 8, 12);

        Game.Await(() => ferry.IsAt(end), "the far quay", seconds: 15);
        AssertOver(end, Feet, within: 1.5f);
        Assert.Single(deaths);
    }

    [Fact]
    public void A_platform_leaves_behind_a_player_who_only_stands_beside_it()
    {
        Enter(room => room.MovingPlatform([(0, 0, 6), (0, 0, 14)], seconds: 1));
        // The other courses begin their floors at z 4, so this spot is just short of that, on the
        // ground before the platform. The player stands still while the platform comes and goes.
        Put(new(0, 0, 3.85f));
        Game.Pass(5);
        AssertOver(new(0, 0, 3.85f), Feet);
    }

    [Fact]
    public void The_side_view_steers_left_and_right_and_a_replay_from_it_looks_into_the_room_again()
    {
        OnFloor(room => room.SideView((0, 0, 6), (0, 0, 18)));
        HoldUntil(Key.W, () => Player.isInZone2D, "the side view");
        HoldUntil(Key.D, () => Feet.Z > 14, "some way to the right");
        // In the side view, right on the screen must be forwards in the room. A dot product above
        // 0.95 allows about 18 degrees between the two.
        Assert.True(Vector3.Dot(Camera.Main!.Transform.Right, Vector3.Forward) > 0.95f);

        Replay();
        Game.Pass(1);
        Assert.False(Player.isInZone2D);
        Assert.Equal(0, Camera.Main.Transform.Forward.Yaw, 2f);
    }

    [Fact]
    public void A_player_taken_to_another_world_from_a_slide_slides_no_more()
    {
        Play(
            ObstacleCourses.WorldOf(room =>
            {
                // At speed 1 a slide of about 60 m is far from its end when the player is taken
                // away, so the zone is left by the journey and not by sliding out.
                room.Slide([(0, 0, 4), (0, -2, 60)], speed: 1);
                room.Exit((0, -2, 64));
            }),
            Corridors[0]);
        HoldUntil(Key.W, () => Player.SlideZoneCount == 1, "the slide");

        GameplayManagerZid.Ins.Go(DataManagerZid.Ins.Worlds.AllRooms()[^1]);
        Game.Pass(0.5f);
        Game.RunUntilInPlay();

        Assert.Equal(0, Player.SlideZoneCount);
    }

    [Fact]
    public void Tracking_reports_once_while_a_tutorial_is_called_at_every_entry()
    {
        OnFloor(room =>
        {
            room.TrackingZone((0, 0, 8), (8, 4, 2), "gate");
            room.TutorialZone((0, 0, 8), (8, 4, 2), "wave");
            room.NoOfferZone((0, 0, 8), (8, 4, 2));
        });
        List<string> tutorials = [];
        TutorialZone.OnTutorialStart += tutorials.Add;

        HoldUntil(Key.W, () => Feet.Z > 12, "the far side");
        Assert.Equal(0, BoosterManagerZid.Ins.BlockCount);
        // The zones span z 7 to 9, so this second entry stops inside them. That is why the block
        // count was 0 beyond them and is 1 here, and why the tutorial is called twice.
        HoldUntil(Key.S, () => Feet.Z < 8.5f, "the zones");

        Assert.Equal(1, BoosterManagerZid.Ins.BlockCount);
        Assert.Equal(["wave", "wave"], tutorials);
        // The location is made up of the names of the world, the room and the zone. Only the first
        // entry is reported.
        Assert.Equal(["player_enter location=harbour_course_gate"], Analytics.Named("player_enter"));
    }

    [Fact]
    public void A_scare_is_sprung_once_and_clears_itself_away()
    {
        var tub = OnFloor(room => room.JumpScare((2.5f, 0, 12)));
        // The scare hangs beneath the tub as a pooled object while it lasts, so finding one there
        // tells that it is running.
        HoldUntil(Key.W, () => tub.GetInChildren<RecyclableObject>() is not null, "the scare");
        Game.Await(() => tub.GetInChildren<RecyclableObject>() is null, "its end");

        HoldUntil(Key.S, () => Feet.Z < 5, "some distance");
        HoldUntil(Key.W, () => Feet.Z > 11, "the tub");
        Assert.Null(tub.GetInChildren<RecyclableObject>());
    }

    /// <summary>
    /// Only the horizontal distance counts, so positions at different heights can match.
    /// </summary>
    private static void AssertOver(Vector3 expected, Vector3 actual, float within = 0.2f) =>
        Assert.True((expected - actual).Flat.Length() <= within, $"Expected {expected}, but it was {actual}.");

    /// <summary>
    /// Plays a room with the given furniture and returns the piece that was built. The piece is
    /// assigned while Play builds the room, so it is valid only afterwards. The exit stands far to
    /// one side, where walking straight ahead does not reach it.
    /// </summary>
    private T Enter<T>(Func<Room, T> furnish)
    {
        T piece = default!;
        Play(ObstacleCourses.WorldOf(room =>
        {
            piece = furnish(room);
            room.Exit((-40, 0, 80));
        }));
        Player.OnDie += (id, canRevive) => deaths.Add((id, canRevive));
        return piece;
    }

    private T OnFloor<T>(Func<Room, T> furnish) => Enter(room =>
    {
        ObstacleCourses.Floor(room, 4, 22, width: 20);
        return furnish(room);
    });

    /// <summary>
    /// Lets a test, or an entry of Killers, furnish the room without returning a piece; the room
    /// itself is returned only to fit the generic overload.
    /// </summary>
    private void OnFloor(Action<Room> furnish) => OnFloor(room =>
    {
        furnish(room);
        return room;
    });

    private void Put(Vector3 position) => Player.Mover.SetPosition(position, Quaternion.Identity);

    private void FallThrough(Vector3 position)
    {
        Put(position);
        Game.Await(() => Feet.Y < -2, "the fall");
        Game.Pass(0.5f);
        // A jetpack may have been offered during the fall. If so, that screen is closed before
        // Replay waits for its own.
        GameSession.Shown<JetpackGUIZid>()?.Close();
        Replay();
    }

    private void Revive()
    {
        Game.AwaitScreen<ReviveGUIZid>().Close();
        GameplayManagerZid.Ins.Revive();
        Game.RunUntilInPlay();
    }

    /// <summary>
    /// Forces a death without revival, because that brings up the screen awaited here. It adds an
    /// entry to deaths, so a test that counts them must do so before calling this.
    /// </summary>
    private void Replay()
    {
        Player.Die("test", canRevive: false);
        Game.AwaitScreen<RipGUIZid>().Close();
        GameplayManagerZid.Ins.Replay();
        Game.RunUntilInPlay();
        Game.Pass(0.2f);
    }
}
