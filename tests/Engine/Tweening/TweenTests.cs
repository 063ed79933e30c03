namespace Tests;

/// <summary>
/// Tests tweens by passing time in frames and comparing the target's position, the callbacks and
/// IsDone with values worked out by hand. Most of them move one shared object that starts at the
/// origin, and use the linear ease so that half the time means half the way. Unless a test sets
/// another rate, a second is 60 frames.
/// </summary>
public class TweenTests : EngineTest
{
    private readonly Transform thing;

    public TweenTests() => thing = new SceneObject("Thing").Transform;

    [Fact]
    public void Every_ease_runs_from_0_to_1_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            Assert.Equal((0, 1), (ease.At(0), ease.At(1)));
            for (var i = 0; i < 1000; i++)
                Assert.True(MathF.Abs(ease.At((i + 1) / 1000f) - ease.At(i / 1000f)) < 0.02f, $"{ease} jumps at {i}.");
        }
    }

    [Fact]
    public void A_curve_passes_through_its_keys_and_is_level_outside_them()
    {
        var hump = new Curve((0, 0), (0.5f, 2), (1, 1));
        // Before the first key and after the last the curve holds their values, 0 and 1.
        Assert.Equal([0, 0, 2, 1, 1], new[] { -1, 0, 0.5f, 1, 2 }.Select(hump.At));
        Assert.Equal(0.3f, Curve.Linear.At(0.3f), 1e-5f);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void A_tween_ends_on_time_and_on_its_value_and_calls_back_once(int framesPerSecond)
    {
        FramesPerSecond = framesPerSecond;
        var calls = 0;
        // Being speed based, 5 is units per second: the way to (6, 0, 8) is 10 long and takes 2
        // seconds, so one second leads to (3, 0, 4).
        var tween = thing.TweenPosition(new(6, 0, 8), 5).SpeedBased().Eased(Ease.Linear).OnComplete(() => calls++);

        Pass(1);
        AssertNear(new(3, 0, 4), thing.Position);
        Pass(1);
        // The tween has already ended, so completing it again must not call back a second time.
        tween.Complete();
        Assert.Equal((new Vector3(6, 0, 8), 1), (thing.Position, calls));
    }

    [Fact]
    public void A_rerun_plays_as_a_tween_made_then_from_where_its_property_stands()
    {
        var calls = 0;
        var tween = thing.TweenPosition(new(6, 0, 8), 5).SpeedBased().Eased(Ease.Linear).OnComplete(() => calls++);
        Assert.False(tween.CanRerun);
        Pass(2.5f);
        Assert.True(tween.CanRerun);

        // Again 10 from the goal, so the rerun takes 2 seconds and stands at z = -2 + 5 = 3 after
        // one. Had it kept its old start, it would be at (3, 0, 4). The callback stays attached
        // and makes the count 2.
        thing.Position = new(6, 0, -2);
        tween.Rerun();
        Assert.False(tween.CanRerun);
        Pass(1);
        AssertNear(new(6, 0, 3), thing.Position);
        Pass(1.5f);
        Assert.Equal((new Vector3(6, 0, 8), 2), (thing.Position, calls));
    }

    [Fact]
    public void A_pause_holds_game_time_and_physics_time_but_not_real_time()
    {
        Time.Scale = 0;
        // The first delay has no length, yet it too must wait for game time to move.
        Tween[] tweens = [Tween.Delay(null, 0), Tween.Delay(null, 0.1f).InPhysicsTime(), Tween.RealDelay(null, 0.1f)];
        Pass(1);
        Assert.Equal([false, false, true], tweens.Select(tween => tween.IsDone));
    }

    [Fact]
    public void A_tween_outlives_switching_off_but_dies_quietly_when_killed_or_its_target_is_destroyed()
    {
        var ended = new List<string>();
        var doomed = new SceneObject("Doomed");
        thing.TweenScale(2, 0.5f).OnComplete(() => ended.Add("hidden"));
        thing.TweenPosition(Vector3.One, 0.5f).WithId("move").OnComplete(() => ended.Add("killed"));
        doomed.Transform.TweenScale(2, 0.5f).OnComplete(() => ended.Add("destroyed"));

        thing.SceneObject.SetActive(false);
        Tween.KillAll("move");
        doomed.Destroy();
        Pass(1);

        Assert.Equal(["hidden"], ended);
        // Killed before its first frame, the move has left no trace on the position.
        Assert.Equal(Vector3.Zero, thing.Position);
    }

    [Fact]
    public void A_tween_that_throws_is_logged_once_and_the_others_go_on()
    {
        // Half a second is about 30 frames, so a tween that was kept after throwing would log many
        // times.
        Tween.Value(null, 0, 1, 1, _ => throw new InvalidOperationException());
        var other = Tween.Delay(null, 0.1f);
        Pass(0.5f);
        Assert.Single(TakeExceptions());
        Assert.True(other.IsDone);
    }

    /// <summary>
    /// A frame lasts about 0.017 seconds and the path only 0.01, so one frame can run past the end
    /// of a loop. Yoyo turns at an end point and reports it once, whereas Restart reports the first
    /// point anew in each loop.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Yoyo, new[] { 0, 1, 2, 1, 0, 1, 2 })]
    [InlineData(LoopType.Restart, new[] { 0, 1, 2, 0, 1, 2, 0, 1, 2 })]
    public void A_path_reports_every_point_even_when_one_frame_covers_several(LoopType type, int[] expected)
    {
        var reached = new List<int>();
        thing.TweenPath([Vector3.Zero, Vector3.UnitX, Vector3.One], 0.01f, reached.Add).Looping(3, type);
        Step(3);
        Assert.Equal(expected, reached);
        Assert.Equal(Vector3.One, thing.Position);
    }

    [Fact]
    public void Each_step_of_a_sequence_starts_where_the_last_one_ended_in_every_loop()
    {
        var laps = 0;
        Tween.Sequence(
            thing,
            thing.TweenJump(new(4, 0, 0), height: 3, 1).Eased(Ease.Linear),
            thing.TweenPosition(new(4, 0, 2), 1).Eased(Ease.Linear).OnComplete(() => laps++)).Looping();

        for (var lap = 0; lap < 2; lap++)
        {
            Pass(0.5f);
            // Halfway through the jump it is at its full height of 3. The second lap must find the
            // same place, so the loop starts from the origin again and not from (4, 0, 2).
            AssertNear(new(2, 3, 0), thing.Position);
            Pass(1);
            AssertNear(new(4, 0, 1), thing.Position);
            // The second step is only half done, so just the earlier laps have been counted.
            Assert.Equal(lap, laps);
            Pass(0.5f);
        }
    }

    [Fact]
    public void A_physics_timed_move_is_even_from_frame_to_frame()
    {
        // 60 units in one second make one unit per frame, so the height equals the frame's number
        // even where frames and physics steps do not coincide.
        thing.TweenPosition(new(0, 60, 0), 1).Eased(Ease.Linear).InPhysicsTime();
        Step(2);
        for (var frame = 3; frame < 50; frame++)
        {
            Step();
            Assert.Equal(frame, thing.Position.Y, 0.01f);
        }
    }

    [Fact]
    public void A_shake_stays_within_its_strength_and_ends_where_it_began()
    {
        thing.Position = Vector3.One;
        var widest = 0f;
        Stepped += () => widest = MathF.Max(widest, Vector3.Distance(thing.Position, Vector3.One));
        thing.TweenShake(1, strength: 0.3f);
        Pass(1);
        // The lower bound makes sure that it shook at all; the upper one leaves a little for
        // rounding.
        Assert.InRange(widest, 0.15f, 0.301f);
        AssertNear(Vector3.One, thing.Position);
    }
}
