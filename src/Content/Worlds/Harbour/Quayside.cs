namespace Content;

/// <summary>Running and jumping.</summary>
internal static class Quayside
{
    public static void Build(Room room)
    {
        room.Platform(at: (0, 0, 10), size: (10, 12), Surface.Stone, footing: Footing.Solid);
        room.Platform(at: (0, 0, 21), size: (5, 6));
        room.RoundPlatform(at: (3, 0.8f, 29), radius: 2.6f);
        room.Platform(at: (9, 0.8f, 35), size: (6, 6));
        room.Stairs(from: (9, 0.8f, 38), to: (9, 3, 44), width: 4);
        room.Platform(at: (9, 3, 46), size: (5, 4));
        room.Walkway(from: (9, 1, 56), to: (9, 0, 64), width: 4);

        room.Route.Walk((0, 0, 14)).Jump((0, 0, 21), (3, 0.8f, 29), (9, 0.8f, 35)).Walk((9, 3, 46)).Glide((9, 0.75f, 58));
        room.Exit(at: (9, 0, 68));
    }
}
