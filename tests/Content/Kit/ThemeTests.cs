/*
 * Dresses a bare world around two room boxes in one of three themes and checks its scenery, of
 * which only pieces taller than 3 m are measured.
 */
using Content;

namespace Tests;

public sealed class ThemeTests : EngineTest
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_skyline_fills_every_horizon_and_keeps_out_of_the_rooms(int world)
    {
        Bounds[] rooms = [new(new(-10, 0, 0), new(10, 6, 80)), new(new(10, 4, 60), new(120, 30, 90))];
        var root = new SceneObject("World");

        new[] { Theme.Harbour, Theme.Foundry, Theme.Skyworks }[world].Dress(root, rooms, floorLevel: -3);

        var things = root.GetAllInChildren<MeshRenderer>().Select(renderer => renderer.Bounds).Where(bounds => bounds.Size.Y > 3)
            .ToList();
        // Overlap is allowed only high up, for things that start within 3 m of the room's top or
        // above.
        Assert.DoesNotContain(things, thing => rooms.Any(room => room.Overlaps(thing) && thing.Min.Y < room.Max.Y - 3));
        // Directions are cut into sectors of 45 degrees, so 100 falls in sector 2.
        Assert.Equal(8, things.Select(thing => (int)(Maths.Repeat(thing.Center.Yaw, 360) / 45)).Distinct().Count());
        Assert.Empty(root.GetAllInChildren<Collider>());
    }
}
