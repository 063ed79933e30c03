/*
 * Plays the itinerary in a single session: one launch at the first stop, then one autopilot that
 * finishes room after room, each from the state the last one left. The first room that is not
 * finished, or is left with its boss standing, ends the run. With a window, a handler on the
 * game's steps slows the run to real speed and draws it; without one, nothing is paced or shown.
 */
using System.CommandLine;
using Content;
using Desktop;
using Game;

namespace Playtest;

/// <summary>Lets the autopilot play from the first room to the last.</summary>
internal static class PlayCommand
{
    private static readonly Option<bool> Window = new("--window") { Description = "Shows the run at its real speed." };

    public static Command Create() => Itinerary.Command("play", "Plays every room with keys and the pointer alone.", Run, Window);

    private static int Run(Itinerary itinerary, ParseResult arguments)
    {
        // Disposal runs in reverse order, so the speaker goes before the game whose audio it
        // plays, and the window goes last.
        using var window = arguments.GetValue(Window) ? new GameWindow() : null;
        using var game = itinerary.Launch(itinerary.Stops[0]);
        using var speaker = window is null ? null : new Speaker(game.Runtime.Audio);
        if (window is not null)
            Show(game, window);

        var pilot = new Autopilot(game);
        pilot.Mishap += text => Console.WriteLine($"  {text}");
        var finished = 0;
        foreach (var stop in itinerary.Stops)
        {
            // The clock and the deaths run on through the whole session, so each room's line needs
            // the values from its start.
            var (start, deaths) = (Time.Now, pilot.Deaths);
            if (!pilot.FinishRoom() || HasSlippedPastBoss(stop))
                break;
            finished++;
            Console.WriteLine($"{stop.World.Name,-9} {stop.Room.Name,-15} {Time.Now - start,5:F1} s, {pilot.Deaths - deaths} deaths");
        }

        var errors = Faults.Report(game);
        Console.WriteLine($"rooms={finished}/{itinerary.Stops.Count} deaths={pilot.Deaths} errors={errors} game_seconds={Time.Now:F0}");
        return finished == itinerary.Stops.Count && errors == 0 ? 0 : 1;
    }

    /// <summary>Whether the autopilot left a boss's room with the boss still standing, which no player can.</summary>
    public static bool HasSlippedPastBoss(Stop stop)
    {
        // A room without a boss, or one no longer in the scene, gives null, which counts as not
        // slipped past.
        var boss = Scene.FindAll<Room>().Find(room => room.Data.ID == stop.ID)?.SceneObject.GetInChildren<BossZid>();
        if (boss is not null)
            Console.WriteLine($"  {boss.nameBoss} is {(boss.IsDown ? "defeated" : "still standing")}");
        return boss is { IsDown: false };
    }

    private static void Show(GameSession game, GameWindow window)
    {
        var pacer = new FramePacer();
        game.Stepped += () =>
        {
            pacer.Next(game.FramesPerSecond);
            window.PumpEvents(null);
            // Closing the window ends the process on the spot with a failing code, without the
            // final line of figures.
            if (window.IsCloseRequested)
                Environment.Exit(1);

            game.Host.ScreenSize = window.ScreenSize;
            window.Draw(game.Runtime);
        };
    }
}
