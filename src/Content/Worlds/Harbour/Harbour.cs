/*
 * Pairs each room's title with its Build method, which is passed here and not called; Lighthouse
 * stands last, as it ends in a world gate and not a room exit.
 */
namespace Content;

/// <summary>The first world: morning, sea and timber.</summary>
internal static class Harbour
{
    public static WorldPlan Plan { get; } = new(
        "Harbour",
        Theme.Harbour,
        new RoomPlan("Quayside", Quayside.Build),
        new RoomPlan("Container Yard", ContainerYard.Build),
        new RoomPlan("Customs Shed", CustomsShed.Build),
        new RoomPlan("Cargo Cranes", CargoCranes.Build),
        new RoomPlan("Fish Market", FishMarket.Build),
        new RoomPlan("Breakwater", Breakwater.Build),
        new RoomPlan("Ferry", FerryCrossing.Build),
        new RoomPlan("Lighthouse", Lighthouse.Build));
}
