namespace Content;

/// <summary>A world as authored: its look and its rooms in play order, each laid where the one before it ends.</summary>
public sealed record WorldPlan(string Name, Theme Theme, params RoomPlan[] Rooms)
{
    /// <summary>The height of the deadly floor, below the first checkpoint.</summary>
    public const float FloorLevel = -3;

    public string ID => ToId(Name);

    public string IdOf(RoomPlan room) => $"{ID}_{ToId(room.Name)}";

    /// <summary>Builds the world's scene. The record lists the rooms' records in the order of <see cref="Rooms"/>.</summary>
    public void BuildScene(WorldDataZid world)
    {
        var root = new SceneObject(Name);
        List<Room> rooms = [];
        foreach (var (plan, data) in Rooms.Zip(world.Datas))
        {
            var room = root.Child(plan.Name).Add(new Room { Data = data, Theme = Theme });
            if (rooms is [.., var previous])
            {
                var start = previous.Next ?? throw new InvalidOperationException($"{previous.Data.Name} has no exit.");
                (room.Transform.Position, room.Transform.Rotation) = (start.Position, start.Rotation);
            }

            room.CheckPoint = room.CheckPointPad();
            plan.Build(room);
            room.SceneObject.Add(new LandingLights { Room = room });
            rooms.Add(room);
        }

        var extents = rooms.ConvertAll(room => room.Bounds);
        Theme.Dress(root, extents, FloorLevel);
        Theme.Pit.Build(root, extents.Aggregate((all, extent) => all.Including(extent)), FloorLevel);
        WalkableGround.Lay(root);
        root.Add(new CheckPointManagerZid { rooms = rooms.ConvertAll(room => room.CheckPoint), areas = RaceCourse.Lay(rooms) });
    }

    private static string ToId(string name) => name.ToLowerInvariant().Replace(' ', '_');
}
