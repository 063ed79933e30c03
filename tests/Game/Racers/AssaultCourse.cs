using Content;

namespace Tests;

/// <summary>A world with one of everything that a route may ask a racer to cross.</summary>
internal static class AssaultCourse
{
    public static WorldPlan Plan { get; } = new(
        "Assault course", Theme.Harbour, new("Pits", Pits), new("Walls", Walls), new("Rides", Rides), new("Tower", Tower));

    private static void Pits(Room room)
    {
        room.Platform(at: (0, 0, 9), size: (6, 10));
        room.RacerBoost(at: (0, 0, 7), width: 6);
        room.Platform(at: (0, 0, 19), size: (4, 4));
        room.RoundPlatform(at: (5, 1.5f, 25), radius: 1.2f);
        room.Platform(at: (5, 1.5f, 34), size: (0.5f, 8));
        room.Platform(at: (5, 0, 54), size: (6, 8));
        room.Route.Walk((0, 0, 11)).Jump((0, 0, 19), (5, 1.5f, 25), (5, 1.5f, 34)).Glide((5, 0, 53));
        room.Exit(at: (5, 0, 62), yaw: 50);
    }

    private static void Walls(Room room)
    {
        room.Platform(at: (0, 0, 26), size: (4, 44));
        room.Block(at: (0, 0, 12), size: (4, 2.8f, 5));
        room.Block(at: (0, 0, 22), size: (4, 6, 5));
        room.Ladder(at: (0, 0, 19.5f), height: 6);
        room.Tunnel(from: (0, 0, 30), to: (0, 0, 35), width: 3);
        room.Door(at: (0, 0, 42), span: 6);
        room.Route.Ledge((0, 2.8f, 11)).Walk((0, 0, 17)).Ladder((0, 6, 21)).Walk((0, 0, 28)).Crawl((0, 0, 33), (0, 0, 38)).Spin();
        room.Exit(at: (0, 0, 52), yaw: -100);
    }

    private static void Rides(Room room)
    {
        var ferry = room.MovingPlatform([(0, 0, 7), (0, 0, 41)], seconds: 9);
        room.Platform(at: (0, 0, 50), size: (6, 12));
        room.Spikes(at: (0, 0, 48.5f), size: (6, 2));
        room.Platform(at: (0, 12, 58), size: (6, 8));
        room.Route.Ride(ferry, board: (0, 0, 7), leave: (0, 0, 41), onto: (0, 0, 45.5f)).Hop((0, 0, 51.5f)).Walk((0, 12, 57));
        room.Exit(at: (0, 12, 66));
    }

    private static void Tower(Room room)
    {
        room.Platform(at: (0, 0, 12), size: (16, 16));
        room.Pillar(at: (0, 0, 12), radius: 3, height: 9);
        room.Route.Walk(room.SpiralStairs((0, 0, 12), radius: 4.5f, width: 3, bearing: 180, degrees: 500, rise: 9));
    }
}
