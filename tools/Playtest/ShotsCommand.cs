/*
 * Saves PNG pictures of the game's screens and of each room on the itinerary. The screens come
 * from a tour in a session of its own; each room then gets a fresh launch, one view from above and
 * a series taken while the autopilot plays. All the pictures take their paths from one local
 * function, which also counts them, and errors from every session decide the exit code.
 */
using System.CommandLine;
using Desktop;

namespace Playtest;

/// <summary>Photographs every room as the autopilot plays it, and from above; and every screen.</summary>
internal static class ShotsCommand
{
    private static readonly Argument<string> Folder = new("DIR") { Description = "Where the pictures go." };
    private static readonly Option<int> Width = new("--width") { DefaultValueFactory = _ => 1280 };
    private static readonly Option<int> Height = new("--height") { DefaultValueFactory = _ => 720 };
    private static readonly Option<float> Every = new("--every") { Description = "Seconds of play between pictures.", DefaultValueFactory = _ => 6 };
    private static readonly Option<bool> Screens = new("--screens") { Description = "Only the screens." };

    public static Command Create()
    {
        var command = Itinerary.Command("shots", "Saves pictures of every room and every screen.", Run, Width, Height, Every, Screens);
        command.Add(Folder);
        return command;
    }

    private static int Run(Itinerary itinerary, ParseResult arguments)
    {
        using var window = new GameWindow(arguments.GetValue(Width), arguments.GetValue(Height), smoothEdges: true);
        var (pictures, errors) = (0, 0);
        // Naming a picture is what counts it, so call this exactly once for each one saved.
        string PathOf(string name)
        {
            pictures++;
            return Path.Combine(arguments.GetValue(Folder)!, name + ".png");
        }

        var isScreensOnly = arguments.GetValue(Screens);
        // A run limited to some rooms leaves the screens out, unless they are asked for.
        if (isScreensOnly || itinerary.IsWholeGame)
        {
            using var game = new GameSession(seed: itinerary.Seed);
            // The game must lay itself out for the window's size, as that is the size at which
            // pictures are read back and written.
            game.Host.ScreenSize = window.ScreenSize;
            new ScreenTour(game, name => window.Save(game.Runtime, PathOf($"screen-{name}"))).Run();
            errors += Faults.Report(game);
        }

        foreach (var stop in isScreensOnly ? [] : itinerary.Stops)
        {
            using var game = itinerary.Launch(stop);
            game.Host.ScreenSize = window.ScreenSize;
            game.RunUntilInPlay();
            game.Pass(1);
            PhotographRoom(game, window, arguments.GetValue(Every), name => PathOf($"{stop.ID}-{name}"));
            errors += Faults.Report(game);
        }

        Console.WriteLine($"pictures={pictures} errors={errors}");
        return errors == 0 ? 0 : 1;
    }

    private static void PhotographRoom(GameSession game, GameWindow window, float every, Func<string, string> pathOf)
    {
        var room = game.CurrentRoom.SceneObject.GetInParents<Content.Room>()!;
        var bounds = room.Bounds;
        // The camera stands off a corner of the room, turned with it, at 0.42 × √3, or about 0.73,
        // of the diagonal of its bounds: some 73 away for a diagonal of 100.
        var viewpoint = room.Transform.Rotation * new Vector3(0.42f, 0.42f, -0.42f) * bounds.Size.Length();
        window.Save(game.Runtime, pathOf("above"), bounds.Center + viewpoint, bounds.Center);

        var (number, due) = (0, Time.Now);
        game.Stepped += () =>
        {
            // The first picture comes at the first step in play. One that falls due outside play
            // waits, and the next is timed from when it was taken: with 6 s between, one due at 12
            // but taken at 15 puts the next at 21.
            if (Time.Now < due || !game.IsInPlay)
                return;
            due = Time.Now + every;
            window.Save(game.Runtime, pathOf($"{number++:00}"));
        };
        // The result is ignored: a room that is not finished within the limit keeps the pictures
        // it has and counts as no error.
        new Autopilot(game).FinishRoom(seconds: 120);
    }
}
