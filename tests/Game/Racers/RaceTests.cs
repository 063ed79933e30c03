using System.Runtime.CompilerServices;
using Content;
using HoskBot;

namespace Tests;

public sealed class RaceTests : IDisposable
{
    private GameSession game = null!;

    public static TheoryData<string> WorldNames => [.. Worlds.All.Select(world => world.Name), AssaultCourse.Plan.Name];

    public static TheoryData<string> CourseNames => [.. ObstacleCourses.All.Keys];

    private static ParkourBotManager Manager => ParkourBotManager.Ins;

    private static List<ParkourBot> Pack => Manager.GetActiveBots();

    public void Dispose()
    {
        game.Dispose();
        Assert.Empty(game.Exceptions);
        Assert.DoesNotContain(game.Lines, line => line.Text.Contains("racer is stuck"));
    }

    [Theory]
    [MemberData(nameof(WorldNames))]
    public void Racers_run_a_world_from_its_first_stage_to_its_last_and_back_down_the_last(string name)
    {
        var world = Worlds.All.Append(AssaultCourse.Plan).First(plan => plan.Name == name);
        Start(world);
        var racers = Enumerable.Range(0, 3).Select(_ => Enter(new AreaIndex(0, world.Rooms.Length))).ToList();

        var areDone = game.PassUntil(() => racers.TrueForAll(racer => racer.IsInPool), 45 * world.Rooms.Length);
        Assert.True(areDone, $"Still running at {string.Join(' ', racers.Select(racer => racer.Transform.Position))}.");
        Assert.All(racers, racer => Assert.Equal(world.Rooms.Length, racer.Profile.Stage));
    }

    [Theory]
    [MemberData(nameof(CourseNames))]
    public void A_racer_gets_past_every_piece_of_the_kit(string name)
    {
        Start(ObstacleCourses.WorldOf(ObstacleCourses.All[name]));
        AssertRunsClear(Enter(new AreaIndex(0, 1)));
    }

    [Fact]
    public void A_racer_climbs_walls_and_ladders_hops_spikes_and_goes_through_nothing_solid()
    {
        Start(AssaultCourse.Plan);
        var racer = Enter(new AreaIndex(0, 3));
        HashSet<string> clips = [];
        List<Collider> underfoot = [];
        game.Stepped += () =>
        {
            clips.Add(racer.graphic.Model.Animator.animator.Clip.Name);
            Physics.OverlapCapsule(racer.Transform.Position, racer.Transform.Position, 0.1f, underfoot);
            Assert.DoesNotContain(underfoot, collider => collider.Get<TrapZid>() is not null);
        };

        AssertRunsClear(racer);
        Assert.Superset(new HashSet<string> { "ledge", "hang" }, clips);
    }

    [Fact]
    public void In_ten_minutes_the_pack_rests_dies_leaves_and_is_renewed_and_nobody_stands_for_long()
    {
        Start(AssaultCourse.Plan, withPack: true);
        game.FramesPerSecond = 30;
        var (left, rested, fell) = (0, false, false);
        ParkourBotManager.OnConnectNotify += (_, joined) => left += joined ? 0 : 1;
        Dictionary<ParkourBot, (Vector3 At, float Since)> seen = [];

        for (var tick = 0; tick < 2400; tick++)
        {
            game.Pass(0.25f);
            Assert.InRange(Pack.Count, 2, 4);
            foreach (var racer in Pack)
            {
                (rested, fell) = (rested || racer.IsResting, fell || racer.IsFalling);
                if (!seen.TryGetValue(racer, out var last) || !racer.Transform.IsInRange(last.At, 2))
                    seen[racer] = last = (racer.Transform.Position, Time.Now);
                Assert.True(Time.Now - last.Since < 20, $"Standing at {last.At}.");
            }
            seen = seen.Where(entry => Pack.Contains(entry.Key)).ToDictionary();
        }
        Assert.True(rested && fell && left > 10, $"rested={rested} fell={fell} left={left}");
    }

    [Fact]
    public void A_racer_who_falls_comes_back_at_its_stage_until_it_has_died_too_often()
    {
        Start(AssaultCourse.Plan);
        var racer = Enter(new AreaIndex(0, 3));
        (racer.config.testConfig.DieRatio, racer.config.maxDie) = (1, 2);
        racer.checkDieDelay.SetTime(0, 0);
        racer.checkDieDelay.SetNextTime(0);
        racer.UpdateConfigs();

        foreach (var staysOn in new[] { true, false })
        {
            game.Await(() => !racer.isAlive, "a death", 15);
            Assert.True(racer.Transform.Position.Y < -1);
            game.Await(() => racer.isAlive, "the revival");
            Assert.True(racer.Transform.IsInRange(default, 4));
            Assert.Equal(staysOn, racer.IsConnected);
        }
    }

    [Fact]
    public void A_racer_that_is_shut_in_starts_its_stage_again()
    {
        Start(AssaultCourse.Plan);
        var racer = Enter(new AreaIndex(0, 3));
        racer.CurrentArea.EnableNavmesh(false);
        game.Step(2);
        racer.CurrentArea.EnableNavmesh(false);

        game.Await(() => !racer.isAlive, "the racer to give up");
        Assert.Equal(1, game.Lines.RemoveAll(line => line.Text.Contains("racer is stuck")));
        game.Await(() => racer.Profile.Stage == 1, "the second try", 30);
    }

    [Fact]
    public void A_boost_does_not_stack_and_wears_off()
    {
        Start(AssaultCourse.Plan);
        var controller = Enter(new AreaIndex(0, 3)).controller;
        var pace = controller.MaxSpeed;

        game.Await(() => controller.MaxSpeed > pace, "the boost pad", 3);
        game.Pass(1);
        game.Tap(Key.T);
        game.Pass(controller.timeBoostSpeed - 0.2f);
        Assert.Equal(pace + controller.maxBoostSpeed, controller.MaxSpeed);
        game.Pass(0.3f);
        Assert.Equal(pace, controller.MaxSpeed);
    }

    [Fact]
    public void Reaching_a_room_moves_the_player_up_the_board_hurries_the_pack_and_brings_company()
    {
        Start(AssaultCourse.Plan);
        var behind = Enter(new AreaIndex(0, 3), test: false);
        game.Step();
        var ahead = Enter(new AreaIndex(2, 3), test: false);
        Assert.Equal([ahead.Profile, Manager.playerProfile, behind.Profile], Manager.GetProfiles());
        Assert.Equal([5.8f, 4], [behind.controller.MaxSpeed, ahead.controller.MaxSpeed]);

        var pad = GameplayManagerZid.Ins.RoomManager.rooms[1];
        pad.OnPlayerEnter(game.Player);
        var company = Pack[2];
        Assert.Equal(new AreaIndex(1, 3), company.CurrentAreaIndex);
        Assert.Equal([ahead.Profile, Manager.playerProfile, company.Profile, behind.Profile], Manager.GetProfiles());
        Assert.Equal([7.8f, 4.6f], [behind.controller.MaxSpeed, ahead.controller.MaxSpeed]);
    }

    [Fact]
    public void Loading_a_world_clears_a_racer_off_its_ladder_and_the_next_pack_joins_with_one_toast()
    {
        Start(AssaultCourse.Plan);
        var board = Scene.Build(() => ScreenKit.Canvas("Board", default).Leaderboard(At.TopLeft(0, 0, 200)));
        board.SceneObject.KeepAcrossScenes();
        var racer = Enter(new AreaIndex(1, 3));
        game.Await(() => racer.graphic.Model.Animator.CurrentState == AnimationState.ClimbLadder, "the ladder");

        WorldLoaderZid.Ins.LoadWorld(WorldLoaderZid.Ins.currentWorld!, null);
        game.Step(2);
        var parked = racer.Transform.Position;
        game.Pass(1);
        Assert.True(racer.IsInPool);
        Assert.Equal(parked, racer.Transform.Position);

        Manager.minBotNum = Manager.maxBotNum = 3;
        game.Await(() => Pack.Count == 3, "the new pack");
        game.Pass(0.6f);
        var toast = Assert.Single(board.SceneObject.GetAllInChildren<ConnectText>());
        Assert.Equal($"{Pack[2].Profile.Name} Connected", toast.text.Text);
        Assert.Equal(Manager.GetProfiles().Select(profile => profile.Name), board.rankItems.UsingItems.Select(row => row.nameText.Text));
        game.Await(() => toast.IsInPool, "the toast to fade", 3);
    }

    [Fact]
    public void A_world_that_was_left_is_let_go_though_its_racers_wait_in_the_pool()
    {
        Start(AssaultCourse.Plan);
        var racer = Enter(new AreaIndex(0, 3));
        game.Pass(1);
        var stage = WeakStage(racer);

        WorldLoaderZid.Ins.LoadWorld(DataManagerZid.Ins.Worlds.Datas[1], null);
        game.RunUntilInPlay();
        Assert.True(racer.IsInPool);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(stage.TryGetTarget(out _));
    }

    // Apart, so that no local of the test keeps the stage alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<ParkourArea> WeakStage(ParkourBot racer) => new(racer.CurrentArea);

    private static JumperBotZid Enter(AreaIndex stages, bool test = true)
    {
        Manager.CreateCurrentStageBot(1);
        var racer = (JumperBotZid)Pack[^1];
        racer.controller.Active(false);
        racer.Connect(stages, test);
        return racer;
    }

    private void AssertRunsClear(JumperBotZid racer)
    {
        List<Collider> touched = [];
        game.Await(() =>
        {
            var chest = racer.Transform.Position + Vector3.Up * 1.2f;
            Physics.OverlapCapsule(chest, chest, 0.1f, touched, Layers.GroundMask, Triggers.Ignore);
            Assert.DoesNotContain(touched, collider => !WalkableGround.Travels(collider.SceneObject));
            return !racer.IsConnected;
        }, "the racer to finish", 90);
    }

    private void Start(WorldPlan world, bool withPack = false)
    {
        // The others are there for its gate to lead to.
        game = new GameSession(worlds: [world, .. Worlds.All.Where(other => other.ID != world.ID)]);
        if (!withPack)
            Manager.minBotNum = Manager.maxBotNum = 0;
        game.RunUntilInPlay();
    }
}
