/*
 * Launches the game afresh for each measurement and prints the results as key=value figures. Run
 * plays every stop twice and keeps only the second pass, then compares the cost of many racers
 * with that of few, and the heap after many world loads with the heap after three. It judges
 * nothing: the figures are for the reader, and the exit code is 0 whenever it gets to the end.
 */
using System.CommandLine;
using System.Diagnostics;
using Game;
using HoskBot;

namespace Playtest;

/// <summary>Measures the game without its renderer: speed and garbage in every room, the cost of racers, and what world loads leave behind.</summary>
internal static class SimBench
{
    private const int FewRacers = 8;
    private const int ManyRacers = 80;

    public static Command Create() => Itinerary.Command("sim", "Measures the simulation alone.", (itinerary, _) => Run(itinerary));

    private static int Run(Itinerary itinerary)
    {
        // The first pass compiles the code and makes the models.
        foreach (var stop in itinerary.Stops)
            MeasureRoom(itinerary, stop);

        var (slowest, mostBytes) = (double.MaxValue, 0L);
        foreach (var stop in itinerary.Stops)
        {
            var (speed, bytes) = MeasureRoom(itinerary, stop);
            Console.WriteLine($"{stop.ID}: realtime_x={speed:F0} bytes_per_frame={bytes}");
            (slowest, mostBytes) = (Math.Min(slowest, speed), Math.Max(mostBytes, bytes));
        }

        // Ten times the racers: a growth near 1 means that they cost little beside the rest, near
        // 10 that they make up almost all the cost.
        var racerGrowth = FrameCost(itinerary, ManyRacers) / FrameCost(itinerary, FewRacers);
        Console.WriteLine(
            $"realtime_x={slowest:F0} bytes_per_frame={mostBytes} racer_growth={racerGrowth:F1} heap_growth={HeapGrowth(itinerary):F3}");
        return 0;
    }

    /// <summary>Counts every frame of play from one checkpoint to the next, and nothing that the autopilot itself does.</summary>
    private static (double Speed, long BytesPerFrame) MeasureRoom(Itinerary itinerary, Stop stop)
    {
        using var game = itinerary.Launch(stop);
        game.RunUntilInPlay();
        game.Pass(2);

        var (frames, ticks, bytes, isCounted) = (0, 0L, 0L, false);
        var (startedAt, allocatedBefore) = (0L, 0L);
        // The clock is read last here and first in Stepped, so reading the allocation counter is
        // not timed. A frame counts only if the game is in play at both ends.
        game.Stepping += () =>
            (isCounted, allocatedBefore, startedAt) = (game.IsInPlay, GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        game.Stepped += () =>
        {
            var (elapsed, allocated) = (Stopwatch.GetTimestamp() - startedAt, GC.GetAllocatedBytesForCurrentThread() - allocatedBefore);
            if (isCounted && game.IsInPlay)
                (frames, ticks, bytes) = (frames + 1, ticks + elapsed, bytes + allocated);
        };
        new Autopilot(game).FinishRoom();
        // Game seconds played per real second: 600 frames at 60 a second, stepped in 0.05 s, give
        // 200. At least one frame must have been counted, or the integer division throws.
        return ((double)frames / game.FramesPerSecond / Stopwatch.GetElapsedTime(0, ticks).TotalSeconds, bytes / frames);
    }

    private static double FrameCost(Itinerary itinerary, int racers)
    {
        using var game = itinerary.Launch(itinerary.Stops[0]);
        (ParkourBotManager.Ins.minBotNum, ParkourBotManager.Ins.maxBotNum) = (racers, racers);
        game.RunUntilInPlay();
        game.Pass(5);

        var watch = Stopwatch.StartNew();
        game.Pass(30);
        // Real seconds for the whole stretch, not for one frame; only the ratio of two such
        // results means anything.
        return watch.Elapsed.TotalSeconds;
    }

    private static double HeapGrowth(Itinerary itinerary)
    {
        using var game = itinerary.Launch(itinerary.Stops[0]);
        game.RunUntilInPlay();
        var worlds = DataManagerZid.Ins.Worlds.Datas;
        var afterThree = 0L;
        for (var loads = 1; loads <= 30; loads++)
        {
            WorldLoaderZid.Ins.LoadWorld(worlds[loads % worlds.Count], finish: null);
            game.RunUntilInPlay();
            game.Pass(3);
            // Lines kept from earlier loads would otherwise count as heap growth.
            game.Lines.Clear();
            if (loads == 3)
                afterThree = GC.GetTotalMemory(forceFullCollection: true);
        }
        // 1 means that the 27 loads since the first reading left nothing behind; 1.1 means a tenth
        // more live memory.
        return (double)GC.GetTotalMemory(forceFullCollection: true) / afterThree;
    }
}
