/*
 * Times a plain run through each room, then breaks off at the given shares of that time, once by
 * dying and once by quitting and launching again, and checks that the room can still be finished.
 * Every attempt goes through one helper that launches a game, waits for play, hands it to a
 * delegate and adds up the errors. The exit code is 0 when all trials recover and no error was
 * logged.
 */
using System.CommandLine;

namespace Playtest;

/// <summary>Looks for dead ends: every room must still be finished after a death in it, and after quitting in it.</summary>
internal sealed class RecoverCommand(Itinerary itinerary)
{
    private static readonly Option<float[]> Shares = new("--at")
    {
        Description = "How far through each room to break off, as shares of its time.",
        DefaultValueFactory = _ => [0.8f],
        AllowMultipleArgumentsPerToken = true,
    };

    private int errors;

    public static Command Create() => Itinerary.Command(
        "recover", "Dies late in each room, and quits late in it, and finishes it all the same.",
        (itinerary, arguments) => new RecoverCommand(itinerary).Run(arguments.GetValue(Shares)!), Shares);

    private int Run(float[] shares)
    {
        var recovered = 0;
        foreach (var stop in itinerary.Stops)
        {
            var duration = 0f;
            // The result is dropped, but the duration is set even if the room was not finished, so
            // the trials still have a time to work from. A room of 50 s with a share of 0.8 is
            // broken off at 40 s.
            Session(stop, null, (_, pilot) => Measure(pilot, out duration));
            foreach (var share in shares)
            {
                var (afterDeath, afterQuit) = (AfterDeath(stop, share * duration), AfterQuit(stop, share * duration));
                recovered += (afterDeath ? 1 : 0) + (afterQuit ? 1 : 0);
                Console.WriteLine($"{stop.Room.Name,-15} at {share * duration,4:F0} s: death {Verdict(afterDeath)}, relaunch {Verdict(afterQuit)}");
            }
        }

        var trials = itinerary.Stops.Count * shares.Length * 2;
        Console.WriteLine($"recovered={recovered}/{trials} errors={errors}");
        return recovered == trials && errors == 0 ? 0 : 1;
    }

    private static string Verdict(bool hasRecovered) => hasRecovered ? "ok" : "FAILED";

    private static bool Measure(Autopilot pilot, out float duration)
    {
        var start = Time.Now;
        var isFinished = pilot.FinishRoom();
        duration = Time.Now - start;
        return isFinished;
    }

    private static bool PlayFor(GameSession game, Autopilot pilot, float seconds)
    {
        var end = Time.Now + seconds;
        // Waits past the end time until the game is in play, so that the break does not fall in a
        // loading or death screen. It gives false if that takes over 120 s more.
        return pilot.PlayUntil(() => Time.Now >= end && game.IsInPlay, seconds + 120);
    }

    private bool AfterDeath(Stop stop, float seconds) => Session(stop, null, (game, pilot) =>
    {
        var isLate = PlayFor(game, pilot, seconds);
        game.Player.Die("recover", canRevive: false);
        // The death must have taken hold at once, before any further step; otherwise finishing the
        // room would prove nothing about recovery.
        return isLate && !game.Player.IsAlive && pilot.FinishRoom();
    });

    private bool AfterQuit(Stop stop, float seconds)
    {
        // Both sessions use this folder, which outlives them. The first game is disposed before
        // the second launches, so the second starts from what the first had saved.
        using var folder = new TempFolder();
        return Session(stop, folder.Path, (game, pilot) => PlayFor(game, pilot, seconds))
            && Session(stop, folder.Path, (_, pilot) => pilot.FinishRoom());
    }

    private bool Session(Stop stop, string? dataFolder, Func<GameSession, Autopilot, bool> play)
    {
        using var game = itinerary.Launch(stop, dataFolder);
        game.RunUntilInPlay();
        var pilot = new Autopilot(game);
        List<string> mishaps = [];
        pilot.Mishap += mishaps.Add;

        var succeeded = play(game, pilot);
        // Mishaps are held back and printed on failure alone, as a recovery may well include some.
        if (!succeeded)
            mishaps.ForEach(text => Console.WriteLine($"  {text}"));
        errors += Faults.Report(game);
        return succeeded;
    }
}
