using System.CommandLine;
using Content;

namespace Playtest;

/// <summary>The options that say which rooms a command visits, and how the game runs there.</summary>
internal sealed class Itinerary(ParseResult arguments)
{
    private static readonly Option<int> SeedOption = new("--seed") { Description = "Seeds the game's dice.", DefaultValueFactory = _ => 1 };
    private static readonly Option<int> FpsOption = new("--fps") { Description = "Frames a second.", DefaultValueFactory = _ => 60 };
    private static readonly Option<string> WorldOption = new("--world") { Description = "Only the world of this name." };
    private static readonly Option<string> RoomOption = new("--room") { Description = "Only the room of this name." };

    static Itinerary()
    {
        WorldOption.AcceptOnlyFromAmong([.. Worlds.All.Select(world => world.Name)]);
        RoomOption.AcceptOnlyFromAmong([.. Worlds.All.SelectMany(world => world.Rooms).Select(room => room.Name)]);
    }

    public int Seed { get; } = arguments.GetValue(SeedOption);

    public bool IsWholeGame { get; } = arguments.GetValue(WorldOption) is null && arguments.GetValue(RoomOption) is null;

    public IReadOnlyList<Stop> Stops { get; } =
    [
        .. from world in Worlds.All
           where (arguments.GetValue(WorldOption) ?? world.Name) == world.Name
           from room in world.Rooms
           where (arguments.GetValue(RoomOption) ?? room.Name) == room.Name
           select new Stop(world, room),
    ];

    /// <summary>A command that takes these options besides its own, and gives an exit code.</summary>
    public static Command Command(string name, string description, Func<Itinerary, ParseResult, int> run, params Option[] options)
    {
        var command = new Command(name, description) { SeedOption, FpsOption, WorldOption, RoomOption };
        foreach (var option in options)
            command.Add(option);
        command.SetAction(arguments => run(new Itinerary(arguments), arguments));
        return command;
    }

    /// <summary>Launches the game with a save that has got as far as a room: for the very first, an empty one.</summary>
    public GameSession Launch(Stop at, string? dataFolder = null, OutsideServices? services = null)
    {
        var game = new GameSession(dataFolder, services: services, seed: Seed) { FramesPerSecond = arguments.GetValue(FpsOption) };
        if (at.Room != Worlds.All[0].Rooms[0])
            game.SaveReached(at.World, at.Room);
        return game;
    }
}

/// <summary>A room and the world that it is in.</summary>
internal sealed record Stop(WorldPlan World, RoomPlan Room)
{
    public string ID => World.IdOf(Room);
}
