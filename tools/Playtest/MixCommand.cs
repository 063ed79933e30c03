using System.CommandLine;
using Game;

namespace Playtest;

/// <summary>Plays every room and listens: is each action heard over the music, and does the mix stay clear of the limiter?</summary>
internal static class MixCommand
{
    private const float Goal = 6;
    private const float HighestPeak = -1;
    private const int WorstShown = 25;

    /// <summary>Long enough for the last room's fanfare to ring out.</summary>
    private const float TailSeconds = 3;

    private static readonly Option<FileInfo> Wave = new("--wav") { Description = "Writes the whole mix to this file, as the speaker plays it." };

    public static Command Create() =>
        Itinerary.Command("mix", "Plays every room and weighs each action's sound against the music.", Run, Wave);

    private static int Run(Itinerary itinerary, ParseResult arguments)
    {
        using var wave = arguments.GetValue(Wave) is { } file ? new WaveFile(file.FullName) : null;
        using var game = itinerary.Launch(itinerary.Stops[0]);
        var meter = new MixMeter(game.Runtime.Audio, wave is null ? null : wave.Write);
        game.Stepped += () => meter.CatchUp(Time.RealNow);

        var pilot = new Autopilot(game);
        pilot.Mishap += text => Console.WriteLine($"  {text}");
        var finished = 0;
        foreach (var stop in itinerary.Stops)
        {
            meter.Enter(stop.Room.Name);
            if (stop.Room == stop.World.Rooms[0] && !FallIntoThePit(game, pilot))
                break;
            if (!pilot.FinishRoom())
                break;
            finished++;
        }
        pilot.LetGo();
        game.Pass(TailSeconds);
        meter.Finish();

        var quiet = Report(meter.Actions);
        var peak = 20 * MathF.Log10(meter.Peak);
        Console.WriteLine($"  peak {peak:F2} dBFS in {meter.PeakPlace}");
        var errors = Faults.Report(game);
        if (finished < itinerary.Stops.Count || meter.Actions.Count == 0)
            Console.WriteLine($"  played {finished} of {itinerary.Stops.Count} rooms and heard {meter.Actions.Count} actions");
        var isMet = peak <= HighestPeak && meter.Limited == 0 && quiet == 0;
        Console.WriteLine($"  goal {(isMet ? "met" : "missed")}: a peak of at most {HighestPeak} dBFS, nothing at the limiter, every action {Goal} dB over the music");
        Console.WriteLine($"peak_dbfs={peak:F2} limited={meter.Limited} quiet_actions={quiet}");
        // The goals are reported; only a run that could not be played or heard through fails.
        return finished == itinerary.Stops.Count && errors == 0 && meter.Actions.Count > 0 ? 0 : 1;
    }

    /// <summary>Lists the sounds heard least over the music, the worst of each, and gives how many actions missed the goal.</summary>
    private static int Report(List<HeardAction> heard)
    {
        var far = heard.Where(action => action.IsFar).ToList();
        if (far.Count > 0)
            Console.WriteLine($"  from afar, and so left out: {string.Join(", ", far.CountBy(action => action.Sound).Select(sound => $"{sound.Key} {sound.Value}x"))}");

        var actions = heard.Except(far).ToList();
        var bySound = actions.GroupBy(action => action.Sound).Select(takes => (Takes: takes.ToList(), Worst: takes.MinBy(action => action.Margin)!));
        foreach (var (takes, worst) in bySound.OrderBy(sound => sound.Worst.Margin).Take(WorstShown))
        {
            var margins = takes.Select(action => action.Margin).Order().ToList();
            Console.WriteLine($"  {worst.Sound,-16} {takes.Count,4}x, {margins.Count(margin => margin < Goal),4} quiet, " +
                $"median {margins[margins.Count / 2],6:+0.0;-0.0} dB, worst {worst.Margin,6:+0.0;-0.0} dB " +
                $"({worst.Loudness:F1} over music {worst.Music:F1}) in {worst.Room} at {worst.At:F1} s");
        }
        return actions.Count(action => action.Margin < Goal);
    }

    /// <summary>Drops the player over open water, melt or cloud, far from the rooms, and waits for the way back.</summary>
    private static bool FallIntoThePit(GameSession game, Autopilot pilot)
    {
        if (!pilot.PlayUntil(() => game.IsInPlay, seconds: 30))
            return false;

        var pit = Scene.FindAll<WaterZoneZid>().Find(zone => zone.SceneObject.Name == "Splash")!;
        var reach = pit.Get<BoxCollider>()!.Size / 2;
        game.Player.Mover.SetPosition(pit.Transform.Position + new Vector3(reach.X * 0.7f, 5, 0), game.Player.Transform.Rotation);
        return pilot.PlayUntil(() => !game.Player.IsAlive, seconds: 10) && pilot.PlayUntil(() => game.IsInPlay, seconds: 30);
    }
}
