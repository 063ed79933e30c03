/*
 * Measures how long frames take in each room of the itinerary and prints one line a room, then a
 * summary. Run calls TimeStop for each stop, which launches a game, times empty frames as a
 * baseline, and lets TimeRoom play and collect frame times. The empty times of all stops share one
 * list, so the summary divides the slowest room's median by a single baseline. Logged exceptions,
 * not slow frames, decide the exit code.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using Desktop;

namespace Playtest;

/// <summary>Times whole frames, drawn by the real renderer with no frame limit, while the autopilot plays each room.</summary>
internal static class FrameBench
{
    private const int WarmUpFrames = 60;
    private const int EmptyFrames = 200;

    private static readonly Option<float> Seconds = new("--seconds")
    {
        Description = "The most seconds of play to time in a room.",
        DefaultValueFactory = _ => 15,
    };

    public static Command Create() => Itinerary.Command("frame", "Times frames in a window of 1280 by 720.", Run, Seconds);

    private static int Run(Itinerary itinerary, ParseResult arguments)
    {
        using var window = new GameWindow();
        // Waiting for the display would otherwise be counted as frame time.
        window.SetVerticalSync(false);
        List<double> empty = [];
        var (slowest, hitch, errors) = (0.0, 0.0, 0);
        foreach (var stop in itinerary.Stops)
        {
            // The hitch is the largest ratio of 99th percentile to median within one room, so it
            // need not come from the slowest room.
            var (median, worst, stopErrors) = TimeStop(itinerary, stop, window, empty, arguments.GetValue(Seconds));
            (slowest, hitch, errors) = (Math.Max(slowest, median), Math.Max(hitch, worst / median), errors + stopErrors);
        }

        using var process = Process.GetCurrentProcess();
        var emptyFrame = Percentile(empty, 50);
        // Shifting by 20 turns bytes into mebibytes: 536870912 gives 512.
        Console.WriteLine(
            $"empty_ms={emptyFrame:F2} frame_ratio={slowest / emptyFrame:F1} hitch_ratio={hitch:F2} rss_mb={process.PeakWorkingSet64 >> 20}");
        return errors == 0 ? 0 : 1;
    }

    /// <summary>
    /// Launches at a stop and times its room. A method of its own, so that no slot of the caller's frame keeps the run alive
    /// while the next one loads, which a player's single run never does.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (double Median, double Worst, int Errors) TimeStop(Itinerary itinerary, Stop stop, GameWindow window,
        List<double> empty, float seconds)
    {
        using var game = itinerary.Launch(stop);
        game.Host.ScreenSize = window.ScreenSize;
        game.RunUntilInPlay();
        empty.AddRange(Enumerable.Range(0, EmptyFrames).Select(_ => TimeEmptyFrame(window)));

        var (frames, most) = TimeRoom(game, window, seconds);
        var (median, worst) = (Percentile(frames, 50), Percentile(frames, 99));
        Console.WriteLine($"{stop.ID}: median_ms={median:F2} p99_ms={worst:F2} calls={most.Calls} triangles={most.Triangles}");
        return (median, worst, Faults.Report(game));
    }

    private static double TimeEmptyFrame(GameWindow window)
    {
        var start = Stopwatch.GetTimestamp();
        window.Show(null);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    private static (List<double> Frames, DrawCounts Most) TimeRoom(GameSession game, GameWindow window, float seconds)
    {
        // These frames are shown but not timed, as the handler is attached only afterwards.
        for (var i = 0; i < WarmUpFrames; i++)
        {
            game.Step();
            window.Show(game.Runtime);
        }

        List<double> frames = [];
        var (last, most) = (Stopwatch.GetTimestamp(), window.Counts);
        // A time runs from the end of one handler call to the end of the next Show, so it covers
        // the game's step and the autopilot as well as drawing. The counts kept are those of the
        // single frame with the most triangles.
        game.Stepped += () =>
        {
            window.Show(game.Runtime);
            frames.Add(Stopwatch.GetElapsedTime(last).TotalMilliseconds);
            (last, most) = (Stopwatch.GetTimestamp(), window.Counts.Triangles > most.Triangles ? window.Counts : most);
        };

        var (room, end) = (game.CurrentRoom, Time.RealNow + seconds);
        // Stops at the deadline or on leaving the room, but not before one frame is timed, since
        // Percentile needs a value.
        new Autopilot(game).PlayUntil(() => frames.Count > 0 && (Time.RealNow > end || game.CurrentRoom != room), seconds + 1);
        return (frames, most);
    }

    /// <summary>
    /// The index rounds down: for 200 values, percent 99 gives 199 * 99 / 100 = 197, the third
    /// largest.
    /// </summary>
    private static double Percentile(List<double> values, int percent) => values.Order()
        .ElementAt((values.Count - 1) * percent / 100);
}
