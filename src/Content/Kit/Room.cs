namespace Content;

/// <summary>
/// A room while it is being built and afterwards. Its origin is the top of its checkpoint, and the player arrives facing +z.
/// The kit's pieces are extension methods on it.
/// </summary>
public sealed class Room : Component
{
    private readonly Dictionary<string, int> idCounts = [];

    public Room() => Route = new Route(this);

    public required RoomDataZid Data { get; init; }

    public required Theme Theme { get; init; }

    public WorldDataZid World => Data.World;

    public int Index => World.GetIndex(Data);

    public CheckPointZid CheckPoint { get; internal set; } = null!;

    /// <summary>The way through, from this checkpoint to the next.</summary>
    public Route Route { get; }

    /// <summary>The height of the world's deadly floor (sea, melt or clouds) in the room's space.</summary>
    public float FloorLevel => WorldPlan.FloorLevel - Transform.Position.Y;

    /// <summary>Where the next room's checkpoint stands and which way it faces; null in a world's last room.</summary>
    public Transform? Next { get; private set; }

    /// <summary>The box in the world around all that is solid in the room, unseen fences apart.</summary>
    public Bounds Bounds => SceneObject.GetAllInChildren<Collider>()
        .Where(collider => !collider.IsTrigger && collider.SceneObject.Layer != Layers.Barrier)
        .Aggregate(Bounds.Empty, (bounds, collider) => bounds.Including(collider.Bounds));

    /// <summary>Makes an object of the room.</summary>
    public SceneObject Place(string name, Spot at = default, float yaw = 0) =>
        new(name, Transform) { Transform = { LocalPosition = at, LocalAngles = new(0, yaw, 0) } };

    /// <summary>Makes an object with a box trigger that stands on a spot.</summary>
    public SceneObject Zone(string name, Spot at, Spot size, float yaw = 0)
    {
        var zone = Place(name, at, yaw);
        zone.Volume(size);
        return zone;
    }

    /// <summary>Ends the room, and its route, at the middle of the next checkpoint's pad.</summary>
    public void Exit(Spot at, float yaw = 0)
    {
        Next = Place("Exit", at, yaw).Transform;
        Route.Walk(at);
    }

    public Vector3 ToWorld(Spot spot) => Transform.ToWorld(spot);

    /// <summary>An ID for something that is saved, the same at every launch: "harbour_quayside_chest_1".</summary>
    public string NewId(string kind) => $"{Data.ID}_{kind}_{idCounts[kind] = idCounts.GetValueOrDefault(kind) + 1}";
}
