// SHELL
namespace Content;

internal static class Lighthouse
{
    public static void Build(Room room)
    {
        room.Walkway(from: (0, 0, 4), to: (0, 0, 34), width: 8);
        room.WorldGate(at: (0, 0, 30), "foundry");
        room.Route.Walk((0, 0, 30));
    }
}
