namespace Content;

/// <summary>The first world: morning, sea and timber.</summary>
internal static class Harbour
{
    public static WorldPlan Plan { get; } = new(
        "Harbour",
        Theme.Harbour,
        new RoomPlan("Quayside", Quayside.Build),
        new RoomPlan("Container Yard", ContainerYard.Build),
        new RoomPlan("Customs Shed", _ => { }));
}
