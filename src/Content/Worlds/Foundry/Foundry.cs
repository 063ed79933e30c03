/*
 * Lists the world's rooms, from Intake to Chimney Top, in one plan.
 */
namespace Content;

/// <summary>The second world: dusk, iron and molten glow.</summary>
internal static class Foundry
{
    /// <summary>
    /// Made once, when the class is first used; the Build methods are handed over here, not called.
    /// </summary>
    public static WorldPlan Plan { get; } = new(
        "Foundry",
        Theme.Foundry,
        new RoomPlan("Intake", Intake.Build),
        new RoomPlan("Pour Floor", PourFloor.Build),
        new RoomPlan("Boiler Row", BoilerRow.Build),
        new RoomPlan("Barrel Ramp", BarrelRamp.Build),
        new RoomPlan("Control Room", ControlRoom.Build),
        new RoomPlan("Scrap Pit", ScrapPit.Build),
        new RoomPlan("Blast Wall", BlastWall.Build),
        new RoomPlan("Chimney Top", ChimneyTop.Build));
}
