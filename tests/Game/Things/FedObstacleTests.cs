using Content;

namespace Tests;

public sealed class FedObstacleTests : ThingTest
{
    private static readonly Spot[] ItemSpots = [(8, 0, 6), (8, 0, 9), (8, 0, 12)];

    private Obstacle obstacle = null!;

    [Theory]
    [InlineData("death")]
    [InlineData("cancel")]
    [InlineData("skin")]
    public void A_delivery_that_is_cut_short_loses_no_item_and_the_next_one_goes_through(string mishap)
    {
        PlayIn(Wall);
        Fetch(count: 3);
        var wall = The<DestroyableObjectZid>();
        StandAt(obstacle.Delivery.Stand, seconds: 0.05f);
        Assert.True(wall.consuming);

        if (mishap == "skin")
            DataManagerZid.Ins.ShopSkins.Datas[1].Own("");
        else if (mishap == "cancel")
            Player.Graphic.Model.Animator.CancelAction();
        else
            Player.Die("test", canRevive: true);
        StandAt((0, 0, 6), seconds: 1.5f);
        Assert.False(wall.consuming);
        Assert.Equal(wall.currentHp, Carried.Count);

        Assert.True(new Autopilot(Game).PlayUntil(() => Game.IsInPlay, seconds: 20));
        StandAt(obstacle.Delivery.Stand);
        Game.Await(obstacle.Delivery.IsDone, "the wall to fall");
    }

    [Fact]
    public void A_wall_keeps_its_damage_over_a_relaunch_and_only_the_charges_that_it_still_wants_are_back()
    {
        PlayIn(Wall);
        Fetch(count: 2);
        StandAt(obstacle.Delivery.Stand, seconds: 3);
        Assert.Equal(1, Preferences.GetInt("consume_by_home_yard_wall_1_home_yard_charge_2"));

        Relaunch();
        var wall = The<DestroyableObjectZid>();
        Assert.Equal([false, true, false, false], wall.objectStates.Select(state => state.ActiveSelf));
        Assert.Equal([true, true, false], wall.data.Datas.Select(item => wall.GetIcon(item)!.check.ActiveSelf));
        Assert.Equal("home_yard_charge_3", The<ItemCreatorZid>().itemData.ID);

        Fetch(count: 3);
        StandAt(obstacle.Delivery.Stand, seconds: 2);
        Relaunch();
        Assert.False(The<HpBarZid>().SceneObject.IsActive);
        StandAt((0, 0, 17));
        HoldUntil(Key.W, () => Player.Transform.Position.Z > 23, "the way through the wall");
    }

    [Fact]
    public void A_monster_that_is_full_breaks_its_gate_even_through_a_stall_and_rests_by_it_after_a_relaunch()
    {
        PlayIn(room => obstacle = room.Monster(at: (-5, 0, 14), ItemSpots, gateAt: (0, 0, 24), restAt: (6, 0, 21)));
        Fetch(count: 3);
        StandAt(obstacle.Delivery.Stand);
        var animator = The<MonsterAnimatorZid>().Get<Animator>()!;
        Game.Await(() => animator.Clip == MonsterClips.Butt, "the attack", seconds: 20);
        Assert.False(obstacle.Delivery.IsDone());
        Game.Frame(seconds: 2);
        Game.Await(obstacle.Delivery.IsDone, "the gate to break", seconds: 1);

        Relaunch();
        Assert.True(obstacle.Delivery.IsDone());
        EngineTest.AssertNear(new(6, 0, 21), The<MonsterZid>().Transform.Position);
        Assert.Equal(1.4f, The<MonsterZid>().collectMain.LocalScale.X, 0.001f);
    }

    [Fact]
    public void An_item_that_is_still_carried_is_not_laid_down_again_when_its_world_is_loaded_anew()
    {
        PlayIn(Wall);
        Fetch(count: 1);
        WorldLoaderZid.Ins.LoadWorld(WorldLoaderZid.Ins.currentWorld!, null);
        Game.RunUntilInPlay();
        Fetch(count: 3);
        Assert.Equal(3, Carried.Count);
    }

    [Theory]
    [InlineData(2.5f)]
    [InlineData(5)]
    [InlineData(7.5f)]
    [InlineData(11)]
    [InlineData(16)]
    public void A_room_full_of_puzzles_can_be_finished_after_quitting_at_any_moment(float seconds)
    {
        PlayIn(room =>
        {
            var key = room.NewKey();
            var gate = room.Portcullis(at: (0, 0, 12));
            room.Doorway(at: (0, 0, 12), yaw: 0, (5, 5), span: 30);
            room.Route.Use(room.Item(key, (3, 0, 6))).Use(room.Lock((-3, 0, 9), key, [gate])).Walk((0, 0, 10), (0, 0, 14));

            var monster = room.Monster(at: (-6, 0, 21), fishAt: [(2, 0, 16)], gateAt: (0, 0, 25), restAt: (7, 0, 22), span: 30);
            room.Route.Use(monster.Items[0]).Use(monster.Delivery).Walk((0, 0, 20), (0, 0, 27));
            room.Route.Use(room.BombSpot(at: (0, 0, 35), span: 30)).Use(room.Door(at: (0, 0, 41), span: 30));
        });
        var firstTry = new Autopilot(Game);
        Assert.False(firstTry.FinishRoom(seconds));

        Relaunch();
        Assert.True(new Autopilot(Game).FinishRoom(seconds: 40));
    }

    private void Wall(Room room) => obstacle = room.ChargeWall(at: (0, 0, 20), ItemSpots);

    private void Fetch(int count)
    {
        foreach (var item in obstacle.Items.Take(count))
            StandAt(item.Stand);
    }
}
