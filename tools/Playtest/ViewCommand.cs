using System.CommandLine;
using Desktop;
using Game;
using API;

namespace Playtest;

/// <summary>Lets the autopilot play every room in a window, and measures what a player would see of it.</summary>
internal static class ViewCommand
{
    private const int WorstShown = 5;

    private static readonly Option<string> Out = new("--out")
    {
        Description = "The folder for the pictures of the worst moments.",
        DefaultValueFactory = _ => Path.Combine("artifacts", "view"),
    };

    private static readonly Option<float> Rate = new("--samples")
    {
        Description = "Pictures to draw and measure a second of play; the game steps unseen between them.",
        DefaultValueFactory = _ => 10,
    };

    public static Command Create() => Itinerary.Command("view",
        "Plays every room in a window of 1280 by 720, and measures how much of the character shows and whether its texts can be read.",
        Run, Out, Rate);

    private static int Run(Itinerary itinerary, ParseResult arguments)
    {
        var folder = Path.GetFullPath(arguments.GetValue(Out)!);
        Directory.CreateDirectory(folder);
        using var window = new GameWindow();
        window.SetVerticalSync(false);
        using var game = itinerary.Launch(itinerary.Stops[0]);
        game.Host.ScreenSize = window.ScreenSize;
        game.Await(() => IsSeen(game), "the game to be in view", seconds: 20);
        if (SightCheck.Run(window, game.Player) > 0)
            return 1;
        var sight = new Sight(window);

        var every = Math.Max(1, (int)MathF.Round(game.FramesPerSecond / arguments.GetValue(Rate)));
        RoomView? room = null;
        var (frame, roomStart, cameraBack) = (0, 0f, 0f);
        game.Stepped += () =>
        {
            if (room is null)
                return;

            // After a tour or a catch the camera flies back to the character: until then the game shows something else on purpose.
            var cameras = VirtualCameraControllerZid.Ins;
            if (!cameras.IsFollowing(game.Player.Rotator.Transform))
                cameraBack = Time.Now + cameras.TimeChangeCamera;

            if (!IsSeen(game) || Time.Now < cameraBack)
                room.EndRun();
            else if (!game.IsInPlay)
                room.AddPaused(sight.Look(game.Player), Where(), window, 1f / game.FramesPerSecond);
            else if (++frame % every == 0)
                room.Add(sight.Look(game.Player), Where(), window);

            string Where() => ViewCommand.Where(room.Stop, Time.Now - roomStart, game.Player);
        };

        var pilot = new Autopilot(game);
        pilot.Mishap += text => Console.WriteLine($"  {text}");
        List<RoomView> rooms = [];
        foreach (var stop in itinerary.Stops)
        {
            (room, roomStart) = (new RoomView(stop, (float)every / game.FramesPerSecond, folder), Time.Now);
            if (!pilot.FinishRoom() || PlayCommand.HasSlippedPastBoss(stop))
                break;
            room.Report(window);
            rooms.Add(room);
        }
        room = null;

        Console.WriteLine($"pictures in {folder}; worst rooms:");
        foreach (var worst in rooms.OrderByDescending(view => view.LongestHiddenSeconds + view.HiddenPercent + view.TextFaults)
                     .Take(WorstShown).Where(view => view.Hidden + view.TextFaults > 0))
        {
            Console.WriteLine($"  {worst.Stop.World.Name} {worst.Stop.Room.Name}: hidden_pct={worst.HiddenPercent:F1} "
                + $"longest_hidden_s={worst.LongestHiddenSeconds:F1} hint_faults={worst.TextFaults}; {worst.Worst}");
        }

        var errors = Faults.Report(game);
        var (samples, hidden) = (rooms.Sum(view => view.Samples), rooms.Sum(view => view.Hidden));
        Console.WriteLine($"rooms={rooms.Count}/{itinerary.Stops.Count} hidden_pct={(samples == 0 ? 0 : 100.0 * hidden / samples):F1} "
            + $"longest_hidden_s={rooms.Select(view => view.LongestHiddenSeconds).DefaultIfEmpty().Max():F1} "
            + $"hint_faults={rooms.Sum(view => view.TextFaults)}");
        return rooms.Count == itinerary.Stops.Count && errors == 0 ? 0 : 1;
    }

    /// <summary>
    /// Whether the player sees the game in play, with no popup or curtain over it. A click tutorial pauses play, but is seen
    /// over it, and its words are to be read: as it lasts only as long as the autopilot takes to click, each of its frames is
    /// measured.
    /// </summary>
    private static bool IsSeen(GameSession game) =>
        (game.IsInPlay || game.Player is { IsAlive: true } && Scene.Find<ClickTutorial>() is not null)
        && GameSession.Shown<BasePopupGUI>() is null && GameSession.Shown<LoadingGUI>() is null;

    private static string Where(Stop stop, float seconds, PlayerZid player) =>
        $"{stop.Room.Name} at {seconds:F1} s, player at ({player.Transform.Position.X:F1}, {player.Transform.Position.Y:F1}, "
        + $"{player.Transform.Position.Z:F1})";
}
