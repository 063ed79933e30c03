/*
 * Plays the last rooms of the worlds and tries to get round their rules by rushing gates, leaving
 * in mid-fight, running at the edges and travelling by the map. StartIn opens a room by its name
 * and sets the room field that Feet and PutAt depend on, so it comes before anything else.
 * StartFight builds on it and hands over once the player is armed, and Charge runs blindly in one
 * direction. Dispose closes the session and then demands that it recorded no exceptions.
 */
using Content;

namespace Tests;

public sealed class FinaleTests : IDisposable
{
    private readonly GameSession game = new() { FramesPerSecond = 30 };
    private Room room = null!;

    private PlayerZid Player => game.Player;

    private Vector3 Feet => room.Transform.ToLocal(Player.Transform.Position);

    public void Dispose()
    {
        game.Dispose();
        Assert.Empty(game.Exceptions);
    }

    [Fact]
    public void The_captain_bars_the_way_until_he_is_down_and_is_never_met_unarmed()
    {
        StartIn("The Bridge");
        var boss = Scene.Find<BossZid>()!;
        // The player has no launcher yet, so the run from z 27 must be stopped before z 30.
        Charge(from: (2.2f, 3, 27), yaw: 0, seconds: 2);
        Assert.True(Feet.Z < 30, "The fight was entered unarmed.");
        // Three lanes are tried, so that a gap at either side of the gate would show as well as
        // one in the middle.
        foreach (var x in (float[])[-4, 0, 4])
        {
            Charge(from: (x, 0, 64), yaw: 0, seconds: 2);
            Assert.True(Feet.Z < 67);
        }

        // The default spot is the room's origin, so the pilot plays the room from its start and
        // has to arm itself first.
        PutAt(default);
        Assert.True(new Autopilot(game).FinishRoom() && boss.IsDown);
        Assert.Equal(CarryType.Normal, Player.Storage.CarryingType);
    }

    [Fact]
    public void The_fight_cannot_be_sat_out_against_the_gate()
    {
        StartFight();
        PutAt((0, 0, 65.9f));
        game.Input.SetKey(Key.W, true);
        // Being below -2 means that the player was driven off the deck, though they kept pushing
        // against the gate.
        Assert.True(game.PassUntil(() => Feet.Y < -2, seconds: 20));
    }

    [Theory, InlineData(0, 0), InlineData(2, 0), InlineData(2, 7)]
    public void Travelling_out_of_the_fight_frees_the_hands_and_ends_it(int world, int stage)
    {
        StartFight();
        // Either event counts as the end of the fight: the boss ending his attack or another world
        // starting to load.
        var isFighting = true;
        BossZid.OnEndAttack += () => isFighting = false;
        WorldLoaderZid.OnLoadWorldStart += () => isFighting = false;
        GameplayManagerZid.Ins.Go(DataManagerZid.Ins.Worlds.Datas[world].GetStage(stage));
        game.Pass(5);

        Assert.Equal(CarryType.Normal, Player.Storage.CarryingType);
        Assert.False(isFighting);
    }

    [Fact]
    public void A_launcher_that_is_carried_past_the_fight_is_left_behind_at_the_summit()
    {
        StartIn("The Bridge");
        var launcher = Scene.Find<BossZid>()!.requireItem;
        Assert.True(new Autopilot(game).PlayUntil(() => Player.Storage.Has(launcher), seconds: 10));

        // This skips the fight with the launcher still in hand, which must be gone a second later.
        PutAt((0, 2.1f, 102));
        game.Pass(1);
        Assert.False(Player.Storage.Has(launcher));
    }

    [Fact]
    public void Nobody_can_fall_off_the_summit_or_go_back_to_the_ship()
    {
        StartIn("Summit");
        foreach (var from in (Spot[])[(0, 0, 0), (0, 0, 13), (0, 6.6f, 35)])
        {
            // Twelve directions from each of three places, so that every side of the summit is
            // tried.
            for (var yaw = 0; yaw < 360; yaw += 30)
            {
                Charge(from, yaw, seconds: 5);
                Assert.True(Player.IsAlive && Feet is { Y: > -2.5f, Z: > -12 }, $"From {from} at {yaw} degrees to {Feet}.");
            }
        }
    }

    [Fact]
    public void The_summit_lets_in_again_a_winner_who_went_back_by_the_map()
    {
        StartIn("Summit");
        // The start lies behind z -12, the line that the test above never lets a player cross from
        // within. The way in must therefore still be open from outside.
        Charge(from: (0, -1.9f, -13.5f), yaw: 0, seconds: 2);
        Assert.True(Feet.Z > -10);
    }

    [Theory]
    [InlineData("Lighthouse")]
    [InlineData("Chimney Top")]
    [InlineData("Summit")]
    public void A_player_who_starts_in_a_last_room_finds_no_way_to_be_hurt_or_die_even_with_speed_and_a_double_jump(string name)
    {
        StartIn(name);
        Player.SetSpeedUp(true);
        Player.DoubleJumpOn = true;
        foreach (var from in (Spot[])[(0, 0, 2), (-2, 0, -2), (2, 0, -2)])
        {
            for (var yaw = 0; yaw < 360; yaw += 20)
            {
                // A tap every 12 frames is one every 0.4 s, which leaves time in the air for the
                // second jump.
                Charge(from, yaw, seconds: 4, framesPerJump: 12);
                Assert.True(Player.IsAlive && Feet.Y > -2.5f && Player.Health.CurrentHP == 3, $"From {from} at {yaw} degrees to {Feet}.");
            }
        }
    }

    [Fact]
    public void A_throw_wound_up_on_the_ferry_never_lands_on_the_lighthouse_that_the_map_travels_to()
    {
        StartIn("Lighthouse");
        var lighthouse = game.CurrentRoom.Data;
        var harbour = DataManagerZid.Ins.Worlds.FindWorld(lighthouse.ID);
        GameplayManagerZid.Ins.Go(harbour.GetStage(Array.FindIndex(Harbour.Plan.Rooms, plan => plan.Name == "Ferry")));
        var thrower = Scene.Find<BombThrowerBotZid>()!;
        Player.Mover.SetPosition(thrower.SceneObject.GetInParents<Room>()!.ToWorld((0, 0.5f, 29)), Quaternion.Identity);
        // The shield keeps the player from harm while the thrower is awaited.
        Player.ToggleShield(true);
        game.Await(() => thrower.model.Animator.IsDoingAction, "a wind-up", seconds: 20);

        // Without the shield, a bomb that followed the player would cost a heart and be noticed.
        Player.ToggleShield(false);
        GameplayManagerZid.Ins.Go(lighthouse);
        var arrival = Player.Transform.Position;
        game.Pass(6);
        Assert.Equal(3, Player.Health.CurrentHP);
        // The health alone would miss a harmless shove, so the player must not have been moved
        // either.
        EngineTest.AssertNear(arrival, Player.Transform.Position, 0.05f);
    }

    [Fact]
    public void The_winner_dances_on_the_top_step_until_leaving_it()
    {
        StartIn("Summit");
        var pilot = new Autopilot(game);
        Assert.True(pilot.FinishRoom());
        // The pilot lets go of the controls so that the player stays on the step.
        pilot.LetGo();
        game.Pass(1);
        Assert.Equal("dance", Player.Graphic.Model.Get<Animator>()!.Clip.Name);

        PutAt(default);
        game.Pass(1);
        Assert.False(Player.IsHappy);
    }

    private void StartIn(string name)
    {
        var world = Worlds.All.Single(world => world.Rooms.Any(plan => plan.Name == name));
        // The save has to be made before the session runs, since it decides the room in which play
        // begins.
        game.SaveReached(world, world.Rooms.Single(plan => plan.Name == name));
        game.RunUntilInPlay();
        room = game.CurrentRoom.SceneObject.GetInParents<Room>()!;
    }

    private void StartFight()
    {
        StartIn("The Bridge");
        var pilot = new Autopilot(game);
        // The fight counts as begun when the player carries the rocket and is past z 40.
        Assert.True(pilot.PlayUntil(() => Player.Storage.CarryingType == CarryType.Rocket && Feet.Z > 40, seconds: 30));
        pilot.LetGo();
    }

    private void PutAt(Spot spot) => Player.Mover.SetPosition(room.ToWorld(spot), Quaternion.Identity);

    /// <summary>Runs one way, jumping all the time.</summary>
    private void Charge(Spot from, float yaw, float seconds, int framesPerJump = 1)
    {
        PutAt(from);
        var hands = new Hands(game.Input);
        // The product has to be a whole number, because the remainder below is 0 only for whole
        // multiples. With the default of 1 that means a jump in every frame.
        for (var frames = seconds * game.FramesPerSecond; frames > 0; frames--)
        {
            // The yaw is in degrees: 0 runs along z and 90 along x.
            hands.Steer(new(Maths.Sin(yaw), Maths.Cos(yaw)));
            if (frames % framesPerJump == 0)
                hands.Tap(Key.Space);
            hands.Send();
            game.Step();
        }
        // One more call with nothing steered releases the controls, so that the next run does not
        // begin with them held.
        hands.Send();
    }
}
