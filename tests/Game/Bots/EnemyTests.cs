/*
 * Enemies are tried out in a whole running game. Launch builds a one-room or two-room world,
 * starts a GameSession on it and hands back what the test placed in the arena. The test then moves
 * the player with PutAt, waits for game states with Await or lets time run with Pass, and checks
 * hearts, positions and pooled objects. Launch must come first, since Player, Hearts and Dispose
 * all go through the session it stores. Sessions of one test share a temporary folder, which lets
 * a second launch find the progress of the first.
 */
using Content;
using CustomBehaviorTree;

namespace Tests;

/// <summary>Each kind of enemy in the real game, on a wide floor whose middle is 24 m ahead of the checkpoint.</summary>
public sealed class EnemyTests : IDisposable
{
    /// <summary>Where the quiet room after the arena begins.</summary>
    private static readonly Spot Haven = (0, 0, 100);

    private readonly TempFolder folder = new();
    /// <summary>
    /// Set by Launch, and replaced when a test launches again. Player reads it at each use, so it
    /// follows the current session.
    /// </summary>
    private GameSession game = null!;

    private PlayerZid Player => game.Player;

    private int Hearts => Player.Health.CurrentHP;

    public void Dispose()
    {
        Quit();
        folder.Dispose();
    }

    private void Quit()
    {
        // The session ends before its exceptions are checked, so an error thrown while shutting
        // down fails the test as well.
        game.Dispose();
        Assert.Empty(game.Exceptions);
    }

    public enum Way { Travel, Replay, Skip }

    public enum Foe { Thrower, Constable, Brawler, Lobber }

    /// <param name="haven">Whether a quiet room follows the arena.</param>
    private T Launch<T>(Func<Room, T> furnish, bool haven = false)
    {
        // Filled by the room callback while the arena is being built, which has happened by the
        // time the game is in play.
        T? made = default;
        var arena = new RoomPlan("Arena", room =>
        {
            room.Platform((0, 0, 24), (40, 40));
            made = furnish(room);
            if (haven)
                room.Exit(Haven);
        });
        game = new GameSession(
            folder.Path, [new("Test", Theme.Harbour, haven ? [arena, new RoomPlan("Haven", room => room.Platform(default, (8, 8)))] : [arena])]);
        game.RunUntilInPlay();
        return made!;
    }

    /// <summary>Closes the popup that reaching a room opens, and waits for play.</summary>
    private void Leave<T>() where T : BaseGUI
    {
        game.AwaitScreen<T>();
        // The popup may be open before it offers a way out, so clicking has to wait for one.
        game.Await(() => WayOut.Find() is not null, $"a way out of {typeof(T).Name}");
        game.Click(WayOut.Find()!);
        game.RunUntilInPlay();
    }

    /// <summary>
    /// The identity rotation turns the player along +Z, towards the middle of the arena.
    /// </summary>
    private void PutAt(Spot spot) => Player.Mover.SetPosition(spot, Quaternion.Identity);

    /// <summary>
    /// Rules out a revival, so the autopilot has to bring the player back through the death screen,
    /// within 15 s.
    /// </summary>
    private void DieAndReplay()
    {
        Player.Die("test", canRevive: false);
        Assert.True(new Autopilot(game).PlayUntil(() => Player.IsAlive, seconds: 15));
    }

    [Fact]
    public void A_constable_shoves_without_hurting_spares_the_shielded_and_goes_home_on_a_replay()
    {
        var bot = Launch(room => room.Police([(0, 0, 24), (3, 0, 24)]));
        Player.ToggleShield(true);
        PutAt((0, 0, 18));
        game.Pass(3);
        // Three seconds at 6 m from the constable would be ample for a chase, so the shield alone
        // keeps it from starting.
        Assert.False(bot.ChasingGroup.ActiveSelf);

        Player.ToggleShield(false);
        game.Await(() => bot.isAttacking, "a wind-up");
        game.Pass(1);
        Assert.True(Vector3.Distance(Player.Transform.Position, new(0, 0, 18)) > 2);
        Assert.Equal(3, Hearts);

        DieAndReplay();
        // Home is the first spot of his beat. The tolerance of 0.6 m stays well short of the
        // second, 3 m away.
        EngineTest.AssertNear(new(0, 0, 24), bot.Transform.Position, 0.6f);
    }

    [Fact]
    public void A_sleeping_constable_chases_once_woken_and_a_spin_puts_him_out_of_range_for_good()
    {
        var bot = Launch(room => room.Police([(0, 0, 24)], asleep: true));
        var inRange = 0;
        PoliceBotZid.OnEnterPlayerRange += _ => inRange++;
        PoliceBotZid.OnExitPlayerRange += _ => inRange--;
        PutAt((0, 0, 20));
        game.Pass(2);
        // Asleep, he still reports the player as in range, but doesn't give chase.
        Assert.Equal((1, false), (inRange, bot.ChasingGroup.ActiveSelf));

        bot.Waker().Open();
        game.Await(() => bot.isAttacking, "a wind-up");
        game.Tap(Key.E);
        game.Pass(1);
        // His death must raise the exit event exactly once: a missing one would leave the count at
        // 1, a second would make it -1.
        Assert.Equal((false, 0), (bot.IsAlive, inRange));
    }

    [Fact]
    public void A_marksman_nudges_from_across_the_water()
    {
        Launch(room =>
        {
            room.Platform((28, 2, 24), (3, 3));
            // The watched box runs from x = 2 to 18 and holds the player at 15. The floor ends at
            // x = 20 and his platform starts at 26.5, so only a shot can reach across.
            return room.Shooter((28, 2, 24), watches: ((10, 0, 24), (16, 4, 16)));
        });
        PutAt((15, 0, 24));

        game.Await(() => Scene.Find<BasicBulletZid>() is not null, "a shot");
        game.Pass(0.6f);
        // The shot comes from +X and pushes the player towards -X, by 0.5 to 2 m from x = 15.
        Assert.InRange(Player.Transform.Position.X, 13, 14.5f);
    }

    /// <summary>
    /// A player who stays visible is caught by the blast and drops from 3 hearts to 2. One who
    /// vanishes after 0.2 s makes the bomber go off where it is, too far away to hurt.
    /// </summary>
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 3)]
    public void A_bomber_bursts_on_the_player_or_at_once_when_they_vanish_and_is_back_after_a_replay(bool vanishes, int hearts)
    {
        var bomber = Launch(room => room.Bomber((0, 0, 24)));
        PutAt((0, 0, 18));
        game.Pass(0.2f);
        Player.ToggleInvisible(vanishes);
        game.Await(() => !bomber.SceneObject.IsActive, "the blast");
        game.Step(2);
        Assert.Equal(hearts, Hearts);

        DieAndReplay();
        Assert.True(bomber.Warning!.IsActive);
        EngineTest.AssertNear(new(0, 0, 24), bomber.Transform.Position, 0.1f);
    }

    [Fact]
    public void A_thrower_hits_one_who_stands_flees_one_who_comes_close_and_stops_when_dead()
    {
        var thrower = Launch(room => room.BombThrower([(0, 0, 30)], watches: ((0, 0, 26), (40, 4, 32))));
        PutAt((0, 0, 16));
        game.Await(() => Hearts == 2, "a hit");

        // Only 2 m from him, which sets off his escape. The wait ends once he no longer needs one.
        PutAt((0, 0, 28));
        game.Await(() => !thrower.NeedEscape, "his escape", seconds: 4);

        thrower.Die();
        // Two seconds let a bomb already thrown go off before the hearts are filled up again. Any
        // loss in the next 8 s would then have to come from a dead thrower.
        game.Pass(2);
        Player.Health.Recover();
        game.Pass(8);
        Assert.Equal((3, null), (Hearts, Scene.Find<ThrowableBombZid>()));
    }

    [Theory]
    [InlineData(Foe.Thrower, Way.Travel)]
    [InlineData(Foe.Thrower, Way.Replay)]
    [InlineData(Foe.Thrower, Way.Skip)]
    [InlineData(Foe.Constable, Way.Travel)]
    [InlineData(Foe.Brawler, Way.Travel)]
    [InlineData(Foe.Lobber, Way.Travel)]
    public void What_was_wound_up_in_the_arena_never_reaches_the_room_after_it(Foe foe, Way way)
    {
        // Each foe shows its wind-up in its own way, so the branch that places the foe also
        // supplies the test for it.
        Func<bool> isWindingUp = null!;
        Launch(room =>
        {
            if (foe == Foe.Thrower)
            {
                var thrower = room.BombThrower([(0, 0, 30)], watches: ((0, 0, 24), (40, 4, 40)));
                thrower.bombSpeed = 26;
                isWindingUp = () => thrower.model.Animator.IsDoingAction;
            }
            else if (foe == Foe.Constable)
            {
                var constable = room.Police([(0, 0, 24)]);
                isWindingUp = () => constable.isAttacking;
            }
            else
            {
                var ruffian = foe == Foe.Brawler ? room.Brawler([(0, 0, 20)]) : room.Lobber([(0, 0, 24)]);
                isWindingUp = () => ruffian.Model.Animator.IsDoingAction;
            }
            return room;
        }, haven: true);
        // Stages count from 0, so 1 is the quiet room after the arena.
        var haven = DataManagerZid.Ins.Worlds.Datas[0].GetStage(1);
        // A replay restarts the room the player has reached. Haven is therefore entered first, and
        // the player is then put back into the arena without a change of room, so that the replay
        // leads to Haven.
        if (way == Way.Replay)
        {
            GameplayManagerZid.Ins.Go(haven);
            Leave<SaveCollectionGUI>();
        }
        PutAt((0, 0, 18));
        game.Await(() => isWindingUp(), "a wind-up");

        if (way == Way.Travel)
            GameplayManagerZid.Ins.Go(haven);
        else
        {
            Player.Die("test", canRevive: false);
            var popup = game.AwaitScreen<RipGUIZid>();
            game.Click(way == Way.Replay ? popup.replayButton : popup.skipButton);
        }
        // Travel and skip reach Haven for the first time here, which opens the collection popup.
        // On the replay way it was closed above.
        if (way != Way.Replay)
            Leave<SaveCollectionGUI>();
        game.Pass(9);

        Assert.Equal(3, Hearts);
        // Hearts alone would miss a shove, so the player must also stand within 5 cm of where he
        // arrived.
        EngineTest.AssertNear(Haven, Player.Transform.Position, 0.05f);
    }

    [Fact]
    public void A_bomb_in_flight_when_the_player_is_put_at_the_checkpoint_goes_off_harmlessly()
    {
        var thrower = Launch(room => room.BombThrower([(0, 0, 30)], watches: ((0, 0, 20), (40, 4, 44))));
        PutAt((0, 0, 1.5f));
        // A bomb exists as soon as it is in the thrower's hand. It counts as thrown once its
        // parent is something other than the hand slot, or nothing.
        game.Await(() => Scene.Find<ThrowableBombZid>() is { Transform.Parent: var hand } && hand != thrower.model.HandSlot, "a throw");
        var bomb = Scene.Find<ThrowableBombZid>()!;

        GameplayManagerZid.Ins.GoToLastRoom();
        // No step lies between the two calls, so the move itself must take the bomb back. The
        // player stood 1.5 m from the checkpoint, where a bomb aimed at him could still hurt.
        Assert.True(bomb.IsInPool);
        game.Pass(2.5f);
        Assert.Equal(3, Hearts);
    }

    [Fact]
    public void A_bomb_that_bursts_in_the_air_does_not_land_later()
    {
        Launch(room => room.Lobber([(0, 0, 28)]));
        PutAt((0, 0, 18));
        game.Await(() => Scene.Find<ThrowableBombZid>() is not null, "a throw");
        var bomb = Scene.Find<ThrowableBombZid>()!;

        Player.Die("test", canRevive: false);
        game.Step(2);
        var burstAt = bomb.Transform.Position;
        // A flight that went on after the burst would keep moving the pooled bomb, so its position
        // must stay exactly the same.
        game.Pass(1.5f);
        Assert.Equal((true, burstAt), (bomb.IsInPool, bomb.Transform.Position));
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void A_brawler_is_beaten_unhurt_by_spins_and_gives_up_his_key(int fps)
    {
        ItemDataZid key = null!;
        var brawler = Launch(room =>
        {
            // The key is kept in an outer variable while it is handed over, so the test can look
            // for this very item in the player's storage.
            var enemy = room.Brawler([(0, 0, 24), (4, 0, 24)], carries: key = room.NewKey());
            room.Route.Walk((0, 0, 12)).Defeat(enemy);
            return enemy;
        });
        // Spins and blows must work out alike with long and short frames, so the same fight is run
        // at both rates.
        game.FramesPerSecond = fps;

        Assert.True(new Autopilot(game).FinishRoom(seconds: 40));
        Assert.Equal((false, true, 3), (brawler.IsAlive, Player.Storage.Has(key), Hearts));
    }

    [Fact]
    public void A_brawler_hurts_one_who_stands_and_goes_home_on_a_revival()
    {
        var brawler = Launch(room => room.Brawler([(0, 0, 24)]));
        PutAt((0, 0, 19));
        game.Await(() => Hearts == 2, "a slam");
        Assert.EndsWith("└── Check Action (Running)", brawler.debugTree);

        DieAndReplay();
        EngineTest.AssertNear(new(0, 0, 24), brawler.Transform.Position, 0.3f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_blow_or_a_bomb_wound_up_at_the_player_still_comes_when_they_leave_during_the_wind_up(bool lobs)
    {
        var enemy = Launch(room => lobs ? room.Lobber([(0, 0, 24)]) : room.Brawler([(0, 0, 24)]));
        PutAt((0, 0, lobs ? 16 : 22));
        game.Await(() => enemy.Model.Animator.IsDoingAction, "a wind-up");

        // About 26 m from the enemy (18 m across, 19 m back), so the target is lost while the
        // wind-up is still running.
        PutAt((-18, 0, 5));
        game.Await(() => enemy.TargetPlayer is null, "the player out of reach", seconds: 0.3f);
        // Losing the target must not break off the action: the lobber still lets his bomb go, and
        // the brawler's blow still costs a heart.
        Assert.True(enemy.Model.Animator.IsDoingAction);
        if (lobs)
            game.Await(() => Scene.Find<ThrowableBombZid>() is not null, "the bomb", seconds: 2);
        else
            game.Await(() => Hearts == 2, "the blow", seconds: 2);
    }

    [Fact]
    public void A_knock_back_stops_at_a_wall_and_goes_nowhere_without_ground()
    {
        var brawler = Launch(room =>
        {
            room.Wall((-5, 0, 28), (5, 0, 28), height: 5);
            return room.Brawler([(0, 0, 24)]);
        });
        brawler.DoPush(Player.Transform, mustOnNav: true, finish: null);
        // The push leads away from the player, towards +Z and the wall at z = 28. He must get at
        // least 2 m from z = 24 yet stop short of the wall.
        game.Pass(0.3f);
        Assert.InRange(brawler.Transform.Position.Z, 26, 27.4f);

        // With the agent off he can be set 50 m above the floor. There a push that must stay on
        // the navigation mesh finds nowhere to go.
        brawler.AgentController.Active(false);
        brawler.Transform.Position = new(0, 50, 24);
        brawler.DoPush(Player.Transform, mustOnNav: true, finish: null);
        game.Pass(1);
        EngineTest.AssertNear(new(0, 50, 24), brawler.Transform.Position, 0.01f);
    }

    [Fact]
    public void An_exploder_sleeps_until_the_player_comes_and_leaves_without_a_target_fail()
    {
        var exploder = Launch(room => room.Exploder((0, 0, 24)));
        game.Pass(6);
        // The leaves are evaluated directly, since a tree that is asleep wouldn't necessarily
        // reach each of them.
        Assert.All(exploder.SceneObject.Components.OfType<TargetNode>(), leaf => Assert.Equal(NodeState.Failure, leaf.Evaluate()));

        PutAt((0, 0, 18));
        game.Await(() => !exploder.SceneObject.IsActive, "the blast");
        Assert.Equal(2, Hearts);
    }

    [Fact]
    public void Bystanders_dress_and_stroll()
    {
        Launch(room =>
        {
            room.Bystanders(1, (-8, 0, 20), (8, 0, 20));
            return room;
        });
        var bystander = Scene.Find<IdlePlayerBotZid>()!;

        // The beat runs from x = -8 to 8. Passing 5 and then -5 proves that the bystander turns
        // round and walks both ways.
        game.Await(() => bystander.Transform.Position.X > 5, "a walk to the right", seconds: 90);
        game.Await(() => bystander.Transform.Position.X < -5, "a walk to the left", seconds: 90);
        Assert.True(bystander.graphic.Model.Exists());
    }

    [Theory]
    [InlineData(30)]
    [InlineData(144)]
    public void The_boss_falls_to_rockets_and_stays_down_through_a_replay_and_a_relaunch(int fps)
    {
        var (boss, gate) = Launch(BossRoom);
        game.FramesPerSecond = fps;
        List<int> hitPoints = [];
        BossZid.OnUpdateHP += (left, _) => hitPoints.Add(left);

        Assert.True(new Autopilot(game).FinishRoom(seconds: 60));
        // Each hit must take one point and be reported once: a boss with 3 points gives 2, 1, 0.
        Assert.Equal(Enumerable.Range(0, boss.totalHP).Reverse(), hitPoints);
        game.Pass(4);
        Assert.Null(Scene.Find<RocketBulletZid>());

        DieAndReplay();
        AssertDown();
        Quit();
        (boss, gate) = Launch(BossRoom);
        AssertDown();

        // Works on the outer boss and gate, so after the relaunch it checks the new pair. The
        // player is put 2 m from the body to tempt it into moving.
        void AssertDown()
        {
            var lying = boss.Transform.Position;
            PutAt(lying + Vector3.Back * 2);
            game.Pass(2);
            Assert.Equal((AnimationState.Dead, lying, true), (boss.Model.Animator.CurrentState, boss.Transform.Position, gate.IsOpen));
        }
    }

    [Fact]
    public void A_rocket_whose_boss_is_gone_returns_to_the_pool()
    {
        var (boss, _) = Launch(BossRoom);
        var rocket = PoolObjects.Spawn(Ordnance.Rocket, Vector3.Up);
        rocket.Launch(boss, Player.Transform);
        // The rocket has been launched with this boss, so it has to cope with one that is
        // destroyed in mid-flight.
        boss.SceneObject.Destroy();
        game.Step(3);

        Assert.True(rocket.IsInPool);
    }

    private static (BossZid, Mechanism) BossRoom(Room room)
    {
        var (launcher, gate) = (room.NewLauncher(), room.Portcullis((0, 0, 43), width: 4));
        var boss = room.Boss([(0, 0, 28)], ((0, 0, 26), (40, 6, 36)), ((0, 0, 9), (40, 6, 2)), launcher, [gate], gateAt: (0, 0, 43));
        // The autopilot fetches the launcher, then runs laps round the boss until he is down, and
        // at last waits for the gate. The conditions are lambdas because they are asked again
        // during play.
        room.Route.Use(room.Item(launcher, (0, 0, 6)))
            .Errand(() => !boss.IsDown, lap => lap.Walk((0, 0, 14), (11, 0, 25), (0, 0, 37), (-11, 0, 25)))
            .Wait(() => gate.IsOpen);
        return (boss, gate);
    }
}
