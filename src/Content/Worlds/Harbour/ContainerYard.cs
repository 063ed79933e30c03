namespace Content;

/// <summary>Ladders, ledges and a crouch tunnel.</summary>
internal static class ContainerYard
{
    public static void Build(Room room)
    {
        room.Platform(at: (0, 0, 24), size: (10, 40), Surface.Concrete);
        room.Block(at: (0, 0, 12), size: (10, 2.8f, 5), Surface.Corrugated);
        room.Block(at: (0, 0, 22), size: (10, 5.2f, 5), Surface.Corrugated.Tinted(Palette.Teal));
        room.Ladder(at: (0, 0, 19.5f), height: 5.2f);
        room.Tunnel(from: (0, 0, 32), to: (0, 0, 37), width: 3);

        room.Route.Ledge((0, 2.8f, 11)).Walk((0, 0, 18)).Ladder((0, 5.2f, 21)).Walk((0, 0, 30.5f)).Crawl((0, 0, 38.5f));
        room.Exit(at: (0, 0, 48));
    }
}
