/*
 * Checks the shared runtime services: singletons, nested pauses, the daily login count, store and
 * vibration calls, two kinds of cooldown and the state machine. The tests drive a simulated engine
 * from the base class, where Step and Pass move game time on and Host stands for the device. Clock
 * and host are set by hand, so the results depend on the order of calls and not on real time.
 */
namespace Tests;

public sealed class FrameworkTests : EngineTest
{
    [Fact]
    public void The_singleton_created_last_is_the_instance_until_it_is_destroyed()
    {
        var (first, second, third) = (Spawn(new TakeScreenShot()), Spawn(new TakeScreenShot()), Spawn(new TakeScreenShot()));
        // Destroying an older singleton must leave the newest as the instance.
        first.SceneObject.Destroy();
        Step();
        Assert.Same(third, TakeScreenShot.Ins);

        // Once the newest is gone, the surviving second one does not take its place, so
        // HasInstance is false although second still exists.
        third.SceneObject.Destroy();
        Step();
        Assert.True(second.Exists() && !TakeScreenShot.HasInstance);
    }

    [Fact]
    public void Time_runs_again_only_when_every_pause_is_released()
    {
        var manager = QelEManager.Ins;
        // The scale set before the pauses is the one that has to come back, 0.5 and not 1.
        manager.TimeScale = 0.5f;
        manager.Pause();
        manager.Pause();
        manager.UnPause();
        Assert.Equal(0, Time.Scale);
        manager.UnPause();
        Assert.Equal(0.5f, Time.Scale);
    }

    [Fact]
    public void A_login_day_is_counted_once_per_calendar_day()
    {
        // The hours add up: 11 stays within the starting day, 11 + 2 = 13 crosses midnight and
        // counts day two. Setting the clock back 48 hours reaches another date, but neither counts
        // a day nor makes a first session.
        foreach (var (hoursLater, isFirst, days) in new[] { (0, true, 1), (11, false, 1), (2, true, 2), (-48, false, 2) })
        {
            Host.LocalDate += TimeSpan.FromHours(hoursLater);
            GameExtensions.OnGameStart();
            Assert.Equal((isFirst, days), (GameExtensions.IsFirstSessionInDay, PlayerDatas.DayLogin));
        }
    }

    [Fact]
    public void No_store_page_opens_without_an_address_and_no_pulse_comes_against_the_setting()
    {
        // With no store address nothing is opened, yet the app is still marked as rated.
        GameExtensions.OpenGoogleStore();
        Vibrator.SoftVibrate();
        PlayerDatas.CanVibrate = false;
        Vibrator.SoftVibrate();

        Assert.Equal((0, 1, true), (Host.OpenedAddresses.Count, Host.Rumbles.Count, PlayerDatas.IsRatedApp));
    }

    [Fact]
    public void A_gate_opens_strictly_after_its_delay_in_game_time()
    {
        // A frame of 1/16 s is exact in binary floating point, so Pass(2) lands on the delay
        // itself, where the gate is still shut; one more frame opens it.
        FramesPerSecond = 16;
        var gate = new FixedCooldownTimer(2);
        Pass(5);
        Assert.True(gate.Call());
        Pass(2);
        Assert.False(gate.Call());
        Step();
        Assert.True(gate.Call());

        var delayer = new FrameDelayer(3);
        // Three checks are refused before each one that passes, hence the 4th and 8th of nine.
        Assert.Equal([4, 8], Enumerable.Range(1, 9).Where(_ => delayer.Check()));
    }

    [Fact]
    public void A_state_is_made_once_re_entered_on_every_change_and_thinks_at_its_interval()
    {
        List<string> calls = [];
        // With an interval of 2 the first logic call comes in the third update, after that
        // update's frame call.
        var machine = new StateMachine<List<string>>(calls, handleLogicInterval: 2);
        machine.ChangeState<Noting>();
        machine.ChangeState<Noting>();
        for (var i = 0; i < 4; i++)
            machine.FrameUpdate();

        Assert.Equal("made enter exit enter frame frame frame logic frame", string.Join(' ', calls));
    }

    private sealed class Noting : BaseState<List<string>>
    {
        public override void OnCreated() => Owner.Add("made");

        public override void Enter() => Owner.Add("enter");

        public override void HandleLogic() => Owner.Add("logic");

        public override void FrameUpdate() => Owner.Add("frame");

        public override void Exit() => Owner.Add("exit");
    }
}
