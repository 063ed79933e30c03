/*
 * Checks the saved records of progress: rooms reached, skins owned, items held and what obstacles
 * have been fed. The records are built by hand without a scene, and each change is checked both in
 * the records and in the analytics or preferences it writes. World makes three linked rooms, named
 * such as a1 to a3, so expected orders can be read from the names.
 */
namespace Tests;

public sealed class ProgressRecordTests : PublisherTest
{
    private readonly ListWorldDataZid worlds = new() { Datas = [World("a"), World("b"), World("c")] };

    public ProgressRecordTests() => Start();

    /// <summary>
    /// An entry such as "reach_room id=b3" splits into three parts, and the last is the room's ID.
    /// </summary>
    private IEnumerable<string> Reached => Analytics.Named("reach_room").Select(text => text.Split(' ', '=')[2]);

    [Fact]
    public void The_furthest_room_counts_not_the_latest_and_the_gaps_before_it_are_filled_backwards()
    {
        Assert.Equal(("a", "a1"), (worlds.PlayingWorld().ID, worlds.GetLastUnlockedRoom().ID));

        worlds.Datas[1].Datas[2].Reach();
        worlds.Datas[0].Datas[0].Reach();
        worlds.Datas[0].Datas[0].Reach();
        Assert.Equal(("b", "b3", 2), (worlds.PlayingWorld().ID, worlds.GetLastUnlockedRoom().ID, worlds.GetLastUnlockedStageIndex()));
        // Reaching b3 reports b1 before it, and reaching a1 a second time adds nothing.
        Assert.Equal(["b1", "b3", "a1"], Reached);

        worlds.CheckUnlockRoom();
        // The gaps are filled from the furthest room back: b2, then a3 and a2. World c lies beyond
        // it and stays locked.
        Assert.Equal(["b1", "b3", "a1", "b2", "a3", "a2"], Reached);
        Assert.False(worlds.Datas[2].IsUnlocked);
    }

    [Fact]
    public void A_question_without_an_answer_gets_the_first_world_or_room()
    {
        var world = worlds.Datas[1];

        Assert.Equal("a", worlds.FindWorld("nowhere").ID);
        // Indexes just below and just above the range both give the first room.
        Assert.Equal(["b1", "b3", "b1"], new[] { -1, 2, 3 }.Select(index => world.GetStage(index).ID));
    }

    [Fact]
    public void Owning_a_skin_reports_it_and_puts_it_on_and_an_unknown_worn_skin_falls_back_to_the_first()
    {
        var list = new ListShopDataZid { ID = "skins" };
        list.Datas.AddRange(new[] { "first", "second" }.Select(id => new SkinDataZid { ID = id, Manager = list }));
        Assert.True(list.Datas[0].IsUsing);

        list.Datas[1].Own("shop");
        // The first skin was in use without being owned, so it is the one still locked.
        Assert.Equal(("second", "first"), (list.Using.ID, list.LockedSkin()!.ID));
        Assert.Equal("second", Preferences.GetString("using_item_skins"));
        Assert.Equal(["own id=second"], Analytics.Named("own"));

        list.UsingID = "withdrawn";
        Assert.Equal("first", list.Using.ID);
    }

    [Fact]
    public void Resetting_a_world_forgets_its_rooms_stock_interactions_and_what_was_fed()
    {
        var world = worlds.Datas[0];
        var (fish, key) = (new ItemDataZid { ID = "fish", InfinityQuantity = false }, new ItemDataZid { ID = "key" });
        var (monster, door) = (new ObstacleDataZid { ID = "monster", Datas = [fish, key] }, new InteractDataZid { ID = "door" });
        (world.Items, world.Obstacles, world.SaveDatas) = ([fish, key], [monster], [door]);

        world.Datas[1].Reach();
        door.IsInteracted = true;
        // Feeding works with no fish in stock; it marks the fish as given, and only the key is
        // still needed.
        monster.Consume(fish);
        fish.Collect(3);
        // The tuple is evaluated from left to right: of 3 fish, 5 are refused without taking any,
        // 2 are taken and 1 is left. The key has no finite stock, so 5 can be used though none was
        // collected.
        Assert.Equal((false, true, 1, true), (fish.Consume(5), fish.Consume(2), fish.Quantity, key.Consume(5)));
        Assert.Equal([key], monster.NeededItems());

        world.ResetData();
        Assert.Equal((0, 0, 0, false), (world.GetLastUnlockedRoomIndex(), fish.Quantity, monster.ConsumedCount(), door.IsInteracted));
    }

    private static WorldDataZid World(string id)
    {
        var world = new WorldDataZid { ID = id };
        world.Datas.AddRange(Enumerable.Range(1, 3).Select(number => new RoomDataZid { ID = id + number, World = world }));
        return world;
    }
}
