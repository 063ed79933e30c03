using Content;

namespace Tests;

/// <summary>Runs the real game in worlds of the test's own, and fails the test on a logged exception.</summary>
public abstract class GameTest : IDisposable
{
    protected GameSession Game { get; private set; } = null!;

    protected RecordedAnalytics Analytics { get; private set; } = new();

    protected TempFolder Folder { get; } = new();

    protected PlayerZid Player => Game.Player;

    /// <summary>Two worlds of three rooms, each room a straight floor that leads along +z to the next.</summary>
    protected static WorldPlan[] Corridors => [Corridor("North"), Corridor("South")];

    public void Dispose()
    {
        Quit();
        Folder.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Quits the game if it is running, and launches it on the test's folder.</summary>
    protected void Launch(OutsideServices services, params WorldPlan[] worlds)
    {
        Quit();
        Game = new GameSession(Folder.Path, worlds is [] ? Corridors : worlds, services);
    }

    /// <summary>Launches, by default in the corridors, and waits for play.</summary>
    protected void Play(params WorldPlan[] worlds)
    {
        Launch(new OutsideServices(Analytics: Analytics = new()), worlds);
        Game.RunUntilInPlay();
    }

    protected void HoldUntil(Key key, Func<bool> condition, string what)
    {
        Game.Input.SetKey(key, true);
        Game.Await(condition, what);
        Game.Input.SetKey(key, false);
    }

    private static WorldPlan Corridor(string name) => new(name, Theme.Harbour, new("1", Straight), new("2", Straight), new("3", Straight));

    private static void Straight(Room room)
    {
        room.Platform(at: (0, 0, 8), size: (8, 8));
        room.Exit(at: (0, 0, 16));
    }

    private void Quit()
    {
        (var game, Game) = (Game, null!);
        game?.Dispose();
        if (game?.Exceptions.Any() == true)
            Assert.Fail(string.Join('\n', game.Exceptions.Take(3)));
    }
}
