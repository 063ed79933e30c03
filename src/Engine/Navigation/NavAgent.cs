using Engine.Pathfinding;

namespace Engine;

/// <summary>Walks its object to a destination. It keeps to the line of its path, so it cannot overshoot or circle.</summary>
public sealed class NavAgent : Component
{
    // A destination that is off the ground, in mid-jump say, stands for the nearest ground within this distance.
    private const float DestinationReach = 50;

    private readonly NavWorld world = Runtime.Current.Navigation;
    private NavPoint? place;
    private Vector3? wanted;
    private Vector3 lastPosition;
    private int plannedVersion;
    private int nextStop;
    private float pace;

    public float Radius { get; init; } = 0.4f;

    public float Height { get; init; } = 1.8f;

    public float Speed { get; set; } = 3.5f;

    public float Acceleration { get; set; } = 20;

    /// <summary>Degrees a second.</summary>
    public float TurningSpeed { get; set; } = 540;

    public float StoppingDistance { get; set; }

    /// <summary>An agent makes way for those with a lower number.</summary>
    public int AvoidancePriority { get; set; } = 50;

    public NavAreas Areas { get; init; } = NavAreas.Ground;

    /// <summary>Whether the agent turns its object to face the way it goes.</summary>
    public bool TurnsItself { get; set; } = true;

    /// <summary>Off, the agent lets go of its object at the start of a link, until <see cref="CompleteLink"/>.</summary>
    public bool CrossesLinksItself { get; init; } = true;

    public Vector3 Velocity
    {
        get;
        set => (field, pace) = (value, value.Length());
    }

    /// <summary>Reads as the place where the agent will stop, which is on the ground and within its reach.</summary>
    public Vector3 Destination
    {
        get => Path.Count > 0 ? Path[Path.Count - 1] : Transform.Position;
        set
        {
            wanted = value;
            if (IsLive && Link is null)
                Replan();
        }
    }

    /// <summary>The way from where the agent last planned.</summary>
    public NavPath Path { get; } = new();

    /// <summary>The link that the agent is on.</summary>
    public NavLink? Link { get; private set; }

    public Vector3 LinkEnd { get; private set; }

    internal bool IsOnGround => place is not null && Link is null;

    /// <summary>Replaces a list's contents with the agent's position and the corners still ahead of it.</summary>
    public void GetCorners(List<Vector3> corners)
    {
        corners.Clear();
        corners.Add(Transform.Position);
        for (var i = nextStop; i < Path.Count; i++)
            corners.Add(Path[i]);
    }

    /// <summary>Puts the agent on the ground at a point, with nowhere to go.</summary>
    public void Warp(Vector3 position)
    {
        (Transform.Position, Link, wanted) = (position, null, null);
        Replan();
    }

    /// <summary>Puts the agent at the far end of the link that it is on, if any, and lets it walk on.</summary>
    public void CompleteLink()
    {
        if (Link is null)
            return;
        (Transform.Position, Link) = (LinkEnd, null);
        Replan();
    }

    protected override void OnEnable()
    {
        world.Agents.Add(this);
        plannedVersion = -1;
    }

    protected override void OnDisable()
    {
        world.Agents.Remove(this);
        (place, wanted, Link, Velocity) = (null, null, null, Vector3.Zero);
        Path.Clear();
    }

    internal void Advance(float seconds)
    {
        if (Link is not null)
        {
            if (CrossesLinksItself)
                Cross(seconds);
            return;
        }

        if (plannedVersion != world.Version || Transform.Position != lastPosition)
            Replan();
        if (place is not { } from)
            return;

        var heading = nextStop < Path.Count ? (Path[nextStop] - from.Position).Flat.Normalized : Vector3.Zero;
        var room = Accelerate(from.Position, heading, seconds);
        var walked = Follow(from, MathF.Min(pace * seconds, room));
        var direction = (walked.Position - from.Position).Flat.Normalized;
        Velocity = direction * pace;

        var push = Link is null ? Avoidance.Push(this, world.Agents) * seconds : Vector2.Zero;
        Stand(push == Vector2.Zero ? walked : walked.Slide(walked.Position.XZ + push));
        if (push != Vector2.Zero && nextStop < Path.Count && !place.Value.Sees(Path.Stops[nextStop].Point))
            Replan();
        Face(direction, seconds);
    }

    private void Replan()
    {
        // The cell stood on is surer than a search, as long as the ground is the same and nobody has moved the object.
        if (place is null || plannedVersion != world.Version || Transform.Position != lastPosition)
            Stand(world.Nearest(Transform.Position, Navigation.Snap));
        (plannedVersion, nextStop) = (world.Version, 1);

        Path.Clear();
        if (place is { } from && wanted is { } target && world.Nearest(target, DestinationReach) is { } goal)
            world.FindPath(from, goal, Areas, Path);
    }

    private void Stand(NavPoint? point)
    {
        place = point;
        if (point is { } ground)
            Transform.Position = ground.Position;
        else
            Velocity = Vector3.Zero;
        lastPosition = Transform.Position;
    }

    /// <summary>Sets the pace for this frame, and returns the distance left before the agent has to stand.</summary>
    private float Accelerate(Vector3 position, Vector3 heading, float seconds)
    {
        var room = -StoppingDistance;
        for (var i = nextStop; i < Path.Count; i++)
            room += Vector2.Distance((i == nextStop ? position : Path[i - 1]).XZ, Path[i].XZ) + (Path.Stops[i].Link is null ? 0 : Height);
        room = room > Plan.Tolerance ? room : 0;

        // A bend costs a little of the pace, and an about-turn all of it.
        var kept = pace * (1 + Vector3.Dot(Velocity.Normalized, heading)) / 2;
        pace = MathF.Min(Maths.MoveTowards(kept, Speed, Acceleration * seconds), MathF.Sqrt(2 * Acceleration * room));
        return room;
    }

    private NavPoint Follow(NavPoint at, float distance)
    {
        while (nextStop < Path.Count)
        {
            var stop = Path.Stops[nextStop];
            var toStop = (stop.Point.Position - at.Position).XZ;
            if (toStop.Length() > distance + Plan.Tolerance)
                return distance > 0 ? Stride(at, at.Position.XZ + toStop.Normalized * distance) : at;

            (at, distance) = (stop.Point, distance - toStop.Length());
            nextStop++;
            if (stop.Link is not null)
            {
                (Link, LinkEnd) = (stop.Link, Path[nextStop]);
                break;
            }
        }
        return at;
    }

    // The line of the path is known to be open, so a wall on it is only a tip that it grazes.
    private NavPoint Stride(NavPoint from, Vector2 to)
    {
        var (end, wall) = from.Walk(to);
        return wall is null ? end : world.Nearest(to.AtHeight(end.Position.Y), Radius) ?? end;
    }

    private void Cross(float seconds)
    {
        Velocity = (LinkEnd - Transform.Position).Normalized * Speed;
        var reached = Transform.Position = Transform.Position.MoveTowards(LinkEnd, Speed * seconds);
        Face(Velocity.Flat, seconds);
        if (reached == LinkEnd)
            CompleteLink();
    }

    private void Face(Vector3 direction, float seconds)
    {
        if (TurnsItself && direction != Vector3.Zero)
            Transform.Rotation = Transform.Rotation.TurnTowards(Quaternion.Look(direction), TurningSpeed * seconds);
    }
}
