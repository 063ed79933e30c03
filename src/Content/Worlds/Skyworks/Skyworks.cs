/*
 * Lists the world's rooms in the order of the plan, each with a title and its Build method, which
 * is passed uncalled, so making the plan builds no room.
 */
namespace Content;

/// <summary>The last world: high noon above the clouds.</summary>
internal static class Skyworks
{
    public static WorldPlan Plan { get; } = new(
        "Skyworks",
        Theme.Skyworks,
        new RoomPlan("Updraft", UpdraftRun.Build),
        new RoomPlan("Glasshouse", Glasshouse.Build),
        new RoomPlan("Kite Run", KiteRun.Build),
        new RoomPlan("Hangar", Hangar.Build),
        new RoomPlan("Patrol Deck", PatrolDeck.Build),
        new RoomPlan("Gauntlet", Gauntlet.Build),
        new RoomPlan("The Bridge", TheBridge.Build),
        new RoomPlan("Summit", Summit.Build));
}
