namespace Tests;

/// <summary>
/// Tests routines, which are enumerators of Wait that an owner component runs, against game time
/// and real time. Steps turns a list of waits into such an enumerator, and the tests count frames,
/// 60 to a second, to see when it ends.
/// </summary>
public sealed class RoutineTests : EngineTest
{
    private readonly Blank owner;

    // In the constructor, so that the owner is spawned in this test's run, which a field initializer would precede.
    public RoutineTests() => owner = Spawn(new Blank());

    private static IEnumerator<Wait> Steps(params Wait[] waits) => waits.AsEnumerable().GetEnumerator();

    [Fact]
    public void Only_real_time_waits_pass_while_the_game_is_paused()
    {
        Time.Scale = 0;
        var (game, real) = (owner.Run(Steps(Wait.Seconds(1))), owner.Run(Steps(Wait.RealSeconds(1))));
        Step(59);
        Assert.False(real.IsDone);
        Step();
        Assert.Equal((false, true), (game.IsDone, real.IsDone));

        // At double speed, half a real second covers the whole second of game time.
        Time.Scale = 2;
        Pass(0.5f);
        Assert.True(game.IsDone);
    }

    [Fact]
    public void Nested_steps_and_conditions_that_hold_cost_no_frame()
    {
        // Only the two Wait.Frame entries, one of them nested, take a frame each, so two steps
        // finish it.
        var routine = owner.Run(Steps(Wait.Until(() => true), Wait.For(Steps(Wait.For(Steps()), Wait.Frame)), Wait.Frame));
        Step();
        Assert.False(routine.IsDone);
        Step();
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void A_routine_outlives_its_components_switch_but_not_its_objects()
    {
        var routine = owner.Run(Steps(Wait.Seconds(5)));
        owner.Enabled = false;
        Assert.False(routine.IsDone);

        owner.SceneObject.SetActive(false);
        // Switching the object back on does not revive the routine: IsDone stays true although its
        // five seconds never passed.
        owner.SceneObject.SetActive(true);
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void A_long_stall_is_one_short_frame_of_game_time()
    {
        Frame(30);
        Assert.Equal(30, Time.RealNow);
        Assert.InRange(Time.Now, 0.01f, 0.11f);
    }
}
