/*
 * Plays randomly chosen rooms in short visits until the requested game time is spent. In each
 * visit, bursts of random input alternate with stretches in which the autopilot must get back to
 * play and carry on into the room. A handler on the game's steps watches for bad positions, and
 * the first fault found ends the visit. One random generator, seeded by the itinerary, is shared
 * by the choice of room, the services and the monkey, so an added or moved draw changes what
 * follows. Faults and logged errors add up across visits and decide the exit code.
 */
using System.CommandLine;
using Content;
using Game;

namespace Playtest;

/// <summary>Sets a monkey on the game in random rooms. After each of its fits, visible buttons must lead back to play.</summary>
internal sealed class MonkeyCommand(Itinerary itinerary)
{
    private const float SecondsPerLaunch = 90;
    private const float LowestHeight = WorldPlan.FloorLevel - 50;

    private static readonly Option<float> Minutes = new("--minutes") { Description = "Minutes of game time.", DefaultValueFactory = _ => 5 };

    private readonly Random whim = new(itinerary.Seed);
    private int errors;
    private int stuck;

    public static Command Create() => Itinerary.Command(
        "monkey", "Shakes the game with random input and unreliable services.",
        (itinerary, arguments) => new MonkeyCommand(itinerary).Run(arguments.GetValue(Minutes) * 60), Minutes);

    private int Run(float seconds)
    {
        var played = 0f;
        // A visit counts for at least one second, so that visits which fail at once still bring
        // the loop to its end.
        while (played < seconds)
            played += MathF.Max(Visit(itinerary.Stops[whim.Next(itinerary.Stops.Count)], MathF.Min(seconds - played, SecondsPerLaunch)), 1);

        Console.WriteLine($"game_minutes={played / 60:F0}");
        Console.WriteLine($"errors={errors} stuck={stuck}");
        return errors + stuck == 0 ? 0 : 1;
    }

    private float Visit(Stop stop, float seconds)
    {
        var ads = whim.Next(2) == 0 ? new ScriptedAds() : null;
        var remote = new ScriptedRemoteConfig { IsUsable = whim.Next(5) > 0, IsStalled = whim.Next(3) == 0, Served = whim.Next(2) == 0 ? [] : null };
        using var game = itinerary.Launch(stop, services: new(ads, RemoteConfig: remote));
        var monkey = new Monkey(game, whim, ads, remote);
        var pilot = new Autopilot(game);
        string? fault = null;
        game.Stepped += monkey.Serve;
        // The first fault is kept. Checking at each step catches a fall in the middle of a burst
        // or of the autopilot's play.
        game.Stepped += () => fault ??= FaultOf(game.Player);

        while (Time.Now < seconds && fault is null)
        {
            monkey.Misbehave(whim.Next(2, 15));
            if (!pilot.PlayUntil(() => IsPlayable(game), seconds: 60))
                fault ??= $"no way back to play from {string.Join(", ", Scene.FindAll<BaseGUI>().Select(screen => screen.GetType().Name))}";

            // On its own the monkey never gets far into a room.
            var end = Time.RealNow + whim.Next(20);
            pilot.PlayUntil(() => Time.RealNow >= end, seconds: 30);
            pilot.LetGo();
        }

        if (fault is not null)
        {
            stuck++;
            Console.WriteLine($"{stop.Room.Name}, after {Time.RealNow:F0} s: {fault} (time scale {Time.Scale}, alive {game.Player.IsAlive})");
        }
        errors += Faults.Report(game);
        return Time.Now;
    }

    private static bool IsPlayable(GameSession game) =>
        game.IsInPlay && GameSession.Shown<PlayGUIZid>() is not null && GameSession.Shown<BasePopupGUI>() is null
            && game.Player.Mover.Controller.Enabled;

    /// <summary>
    /// The test for finite values covers player and camera in one sum and must stay: a NaN height
    /// fails the comparison below it and would pass as healthy.
    /// </summary>
    private static string? FaultOf(PlayerZid player) => player.Transform.Position switch
    {
        var at when !float.IsFinite(at.Length() + Camera.Main!.Transform.Position.Length()) => "a position is not a number",
        { Y: < LowestHeight } at => $"falling without end at {at:0}",
        _ => null,
    };
}
