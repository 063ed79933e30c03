// SHELL
namespace Content;

internal static class CustomsShed
{
    public static void Build(Room room)
    {
        room.Walkway(from: (0, 0, 4), to: (0, 0, 34), width: 8);
        room.Exit(at: (0, 0, 38));
    }
}
