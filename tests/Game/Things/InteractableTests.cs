using Content;

namespace Tests;

public sealed class InteractableTests : ThingTest
{
    private Usable piece = null!;
    private Mechanism gate = null!;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_chest_pays_once_to_a_spin_or_a_click_and_only_the_spin_is_saved(bool spin)
    {
        PlayIn(room => piece = room.Chest(at: (1.5f, 0, 12), coins: 6));
        StandAt(piece.Stand, seconds: 1);
        for (var attempt = 0; attempt < 2; attempt++)
        {
            if (spin)
                Spin();
            else
                ClickOn((1.5f, 0.5f, 12));
            Game.Pass(2);
            Assert.Equal(6, Coins);
        }

        Relaunch();
        Assert.Equal(spin, piece.IsDone());
        Assert.Equal(6, Coins);
    }

    [Fact]
    public void A_click_reaches_neither_far_nor_through_a_wall()
    {
        PlayIn(room =>
        {
            room.Crate(at: (-2, 0, 20));
            room.Crate(at: (2, 0, 12));
            room.Wall(from: (0.5f, 0, 11), to: (4, 0, 11), height: 4, seeThrough: true);
        });
        StandAt((0, 0, 9), seconds: 1);
        ClickOn((-2, 0.6f, 20));
        ClickOn((2, 0.6f, 12));
        Assert.Equal(2, Scene.FindAll<AttackableBoxJurn>().Count);

        StandAt((-1, 0, 17), seconds: 1);
        ClickOn((-2, 0.6f, 20));
        Assert.Single(Scene.FindAll<AttackableBoxJurn>());
    }

    [Theory]
    [InlineData(11, 1)]
    [InlineData(13, -1)]
    public void A_door_swings_away_from_the_player_and_a_replay_shuts_it_even_in_mid_swing(float z, int swingsTo)
    {
        PlayIn(room => room.Door(at: (0, 0, 12)));
        var door = The<DoorZid>();
        StandAt((0, 0, z));
        Game.Tap(Key.E);
        Game.Pass(0.3f);
        Assert.Equal(swingsTo, MathF.Sign(door.Transform.Right.Z));

        GameplayManagerZid.Ins.Replay();
        Game.Pass(1);
        Assert.Equal(Quaternion.Identity, door.Transform.LocalRotation);
        Assert.True(door.interactable);
    }

    [Fact]
    public void A_locked_door_only_rattles()
    {
        PlayIn(room => room.LockedDoor(at: (0, 0, 12)));
        var (leaf, widest) = (The<DoorZid>().Transform, 0f);
        Game.Stepped += () => widest = MathF.Max(widest, leaf.LocalRotation.AngleTo(Quaternion.Identity));
        StandAt((0, 0, 11));
        Spin();
        Game.Pass(0.2f);
        Assert.InRange(widest, 3, 5.01f);
        Assert.Equal(0, leaf.LocalRotation.AngleTo(Quaternion.Identity), 0.01f);
    }

    [Fact]
    public void A_timed_button_holds_for_its_full_time_also_when_pressed_again_after_a_revival()
    {
        PlayIn(room => piece = room.Button(at: (0, 0, 12), [gate = room.Portcullis(at: (0, 0, 20))], seconds: 4));
        StandAt(piece.Stand);
        Spin();
        Game.Pass(2);
        Assert.True(gate.IsOpen);
        Player.Revive();
        Assert.False(gate.IsOpen);

        Spin();
        Game.Await(() => gate.IsOpen, "the gate");
        Game.Pass(3.5f);
        Assert.True(gate.IsOpen);
        Game.Pass(0.6f);
        Assert.False(gate.IsOpen);
        Assert.True(The<MapButtonZid>().interactable);
    }

    [Theory]
    [InlineData(true, true, 3)]
    [InlineData(true, false, 2)]
    [InlineData(false, true, 3)]
    [InlineData(false, false, 2)]
    public void A_bomb_costs_one_heart_and_only_to_a_player_who_stays(bool inChest, bool backsOff, int hearts)
    {
        PlayIn(room => piece = inChest ? room.BombChest(at: (0, 0, 20)) : room.BombSpot(at: (0, 0, 20)));
        StandAt(piece.Stand, seconds: 1);
        Spin();
        StandAt(backsOff ? piece.Shelter!.Value : piece.Stand, seconds: 5);
        Assert.True(piece.IsDone());
        Assert.Equal(hearts, Player.Health.CurrentHP);
    }

    [Fact]
    public void A_lock_takes_its_own_key_and_no_other()
    {
        PlayIn(room =>
        {
            var key = room.NewKey();
            room.Item(room.NewKey(), at: (6, 0, 6));
            room.Item(key, at: (6, 0, 10));
            piece = room.Lock(at: (0, 0, 12), key, [gate = room.Portcullis(at: (0, 0, 20))]);
        });
        StandAt((6, 0, 6));
        StandAt(piece.Stand, seconds: 2);
        Assert.False(gate.IsOpen);

        StandAt((6, 0, 10));
        StandAt(piece.Stand, seconds: 2);
        Assert.True(gate.IsOpen);
        Assert.NotSame(The<LockObject>().neededItem, Assert.Single(Carried).Data);
    }

    [Fact]
    public void A_scan_survives_a_short_step_aside_drains_after_a_long_one_and_stays_complete()
    {
        PlayIn(room => piece = room.ScanPad(at: (0, 0, 12), [gate = room.Portcullis(at: (0, 0, 20))], seconds: 2));
        var scan = The<ProgressTriggerZid>();
        StandAt(piece.Stand, seconds: 1);
        StandAt((0, 0, 8), seconds: 0.3f);
        Assert.Equal(0.5f, scan.scanProgress, 0.03f);
        Game.Pass(1.5f);
        Assert.Equal(0, scan.scanProgress);

        StandAt(piece.Stand, seconds: 2.1f);
        StandAt((0, 0, 8), seconds: 3);
        Assert.True(gate.IsOpen && scan.scanProgress > 0.99f);
    }
}
