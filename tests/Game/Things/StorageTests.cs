/*
 * Checks how carried items are divided between the one in hand, Storage.holder, and the stack on
 * the back, Carried, listed from the bottom up. The constructor starts an empty room and makes two
 * kinds of item; Give spawns an instance of a kind and lets the player collect it. The tests
 * compare instances, since two keys share the same data.
 */
using Content;

namespace Tests;

public sealed class StorageTests : ThingTest
{
    private readonly ItemDataZid key;
    private readonly ItemDataZid fish;

    public StorageTests()
    {
        PlayIn(_ => { });
        var room = Scene.Find<Room>()!;
        (key, fish) = (room.NewKey(), room.NewItem("fish", ItemModels.Fish(Palette.Blue)));
    }

    private StorageManagerZid Storage => Player.Storage;

    [Fact]
    public void Taking_an_item_in_hand_puts_the_held_one_on_top_of_a_stack_without_gaps()
    {
        var (first, food, second) = (Give(key), Give(fish), Give(key));
        Assert.True(Storage.HoldIfContain(key));
        Assert.True(Storage.HoldIfContain(key));
        // After both calls the key given first is in hand, and the rest keep their order.
        Assert.Equal([food, second], Carried);

        Assert.True(Storage.HoldIfContain(fish));
        Assert.Same(food, Storage.holder.HoldingItem);
        // The key that was in hand goes on top of the other one, and the stack closes up to
        // heights 0 and one distance.
        Assert.Equal([second, first], Carried);
        Assert.Equal([0, Storage.backpack.distance], Carried.Select(item => item.Transform.LocalPosition.Y));
        // The only fish is in hand, and PopItem does not take it from there.
        Assert.Null(Storage.PopItem(fish));
    }

    [Fact]
    public void An_item_in_flight_counts_at_once_keeps_its_course_and_lands_in_the_place_that_is_free_by_then()
    {
        Give(key);
        var flying = Give(fish, jump: true);
        var taken = Give(key, jump: true);
        Game.Step(3);
        var position = flying.Transform.Position;
        Storage.PopItem(key);
        // The first pop removed the key that had landed, so this one gets the key still in flight;
        // neither may shift the fish in mid-air.
        Assert.Same(taken, Storage.PopItem(key));
        Assert.Equal(position, flying.Transform.Position);

        Game.Pass(3);
        Assert.Equal(Storage.backpack.Slot, flying.Transform.Parent);
        // The fish took off as second in the stack, but with the key below it gone it lands at the
        // bottom, height 0.
        Assert.Equal(0, flying.Transform.LocalPosition.Y);
        Assert.NotEqual(Storage.backpack.Slot, taken.Transform.Parent);
    }

    [Fact]
    public void Items_move_to_the_slots_of_a_new_skin()
    {
        var (held, stacked) = (Give(key), Give(fish));
        Storage.HoldIfContain(key);
        DataManagerZid.Ins.ShopSkins.Datas[1].Own("");

        Assert.Equal(Player.Graphic.Model.HandSlot, held.Transform.Parent);
        Assert.Equal(Player.Graphic.Model.BackPackSlot, stacked.Transform.Parent);
        Assert.True(held.SceneObject.IsActive && stacked.SceneObject.IsActive);
    }

    [Fact]
    public void Using_up_the_stock_takes_the_item_in_hand_before_one_on_the_back()
    {
        var (held, stacked) = (Give(fish), Give(fish));
        Storage.HoldIfContain(fish);
        (fish.InfinityQuantity, fish.Quantity) = (false, 2);

        fish.Consume(1);
        // One fish left in stock still allows both carried ones; the held one returns to the pool
        // only when the stock reaches 0.
        Assert.False(held.IsInPool);
        fish.Consume(1);
        Assert.True(held.IsInPool);
        Assert.Equal([stacked], Carried);
    }

    private ItemZid Give(ItemDataZid data, bool jump = false)
    {
        var item = PoolObjects.Spawn(data.Prefab, new Vector3(0, 1, 10));
        Player.Collect(item, jump);
        return item;
    }
}
