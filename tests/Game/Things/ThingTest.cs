/*
 * Gives the tests a furnished world and short ways to act in it. PlayIn builds the plans, launches
 * them and keeps them in worlds, so Relaunch needs an earlier PlayIn to start the same game again.
 */
using Content;

namespace Tests;

/// <summary>Plays in a wide, flat room that the test furnishes; the next room is 48 m along +z.</summary>
public abstract class ThingTest : GameTest
{
    private WorldPlan[] worlds = [];

    protected static int Coins => DataManagerZid.Ins.Coin;

    protected List<ItemZid> Carried => Player.Storage.backpack.collectedItems;

    /// <summary>
    /// Fails unless exactly one T exists, and finds it even while it is inactive.
    /// </summary>
    protected static T The<T>() where T : class => Assert.Single(Scene.FindAll<T>(includeInactive: true));

    protected void PlayIn(Action<Room> furnish)
    {
        var yard = new RoomPlan("Yard", room =>
        {
            room.Platform(at: (0, 0, 24), size: (30, 40));
            // Called from within the room's build action, so furnishing belongs to the plan that
            // Relaunch plays again.
            furnish(room);
            room.Exit(at: (0, 0, 48));
        });
        Play(worlds = [new("Home", Theme.Harbour, yard, new RoomPlan("End", _ => { })), Corridors[0]]);
    }

    protected void Relaunch() => Play(worlds);

    protected void StandAt(Spot spot, float seconds = 0.2f)
    {
        Player.Mover.SetPosition(spot, Quaternion.Identity);
        Game.Pass(seconds);
    }

    protected void Spin()
    {
        Game.Tap(Key.E);
        Game.Await(() => Player.CanAction, "the end of the spin");
        Game.Pass(0.2f);
    }

    protected void ClickOn(Spot spot) => Game.Click(Camera.Main!.WorldToScreen(spot).XY);
}
