using HoskBot;

namespace Content;

/// <summary>
/// A room's stage of the race, worked out from its route once the ground can be asked: a stop wherever the route sets foot,
/// a link wherever the next stop cannot be walked to, and a place to come to grief at each pit and trap.
/// </summary>
internal sealed class RaceCourse : Component
{
    private const float GroundReach = 1;
    private const float LeastStopSpacing = 3;
    private const float TrapReach = 1.5f;

    private readonly NavPath path = new();

    public required Room Room { get; init; }

    public required ParkourArea Area { get; init; }

    public RaceCourse? Next { get; set; }

    /// <summary>Gives each room its stage.</summary>
    public static List<ParkourArea> Lay(List<Room> rooms)
    {
        var courses = rooms.ConvertAll(room =>
        {
            var stage = room.Place("Race");
            FenceOffHoppedTraps(room, stage);
            var area = stage.Add(new ParkourArea { FirstPointGroup = StartingGrid(stage) });
            return stage.Add(new RaceCourse { Room = room, Area = area });
        });
        foreach (var (course, next) in courses.Zip(courses.Skip(1)))
            course.Next = next;
        return courses.ConvertAll(course => course.Area);
    }

    protected override void OnStart() => Scene.Build(() =>
    {
        var from = Area.FirstPointGroup;
        foreach (var step in FixedSteps(Room))
        {
            // A spot with no ground is in the air, on something that moves or under a low roof: racers leap all that.
            if (!Navigation.Sample(Room.Route.TargetOf(step), GroundReach, out var spot))
                continue;
            if (Next is not null && Vector3.Distance(spot, Next.Transform.Position) < GroundReach)
                break;
            if (Vector3.Distance(spot, from.Transform.Position) < LeastStopSpacing && IsWalkable(from.Transform.Position, spot))
                continue;

            var to = Stop(spot, spot - from.Transform.Position);
            from.NextGroups.Add(to);
            Join(from, to, step.Move);
            from = to;
        }
        if (Next is not null)
            Join(from, Next.Area.FirstPointGroup, Move.Walk);

        Area.links = [.. SceneObject.GetAllInChildren<NavLink>()];
        Area.EnableNavmesh(false);
    });

    private static List<RouteStep> FixedSteps(Room room) =>
        [.. room.Route.Steps.Where(step => step is { LeadsToSpot: true, Anchor: null })];

    // A trap is no wall, so left alone racers would run straight through what the player has to hop over.
    private static void FenceOffHoppedTraps(Room room, SceneObject stage)
    {
        var steps = FixedSteps(room);
        var hops = steps.Zip(steps.Skip(1)).Where(leg => leg.Second.Move == Move.Hop)
            .Select(leg => (room.ToWorld(leg.First.To) + room.ToWorld(leg.Second.To)) / 2).ToList();
        foreach (var trap in StillTraps(room).Select(trap => trap.Get<BoxCollider>()).OfType<BoxCollider>())
        {
            if (!hops.Exists(trap.Bounds.Grown(TrapReach).Contains))
                continue;
            var fence = stage.Child("Hurdle");
            (fence.Transform.Position, fence.Transform.Rotation) = (trap.Transform.ToWorld(trap.Center), trap.Transform.Rotation);
            fence.Add(new NavObstacle { Shape = fence.Add(new BoxCollider { Size = trap.Size with { Y = 1.6f }, IsTrigger = true }) });
        }
    }

    private static IEnumerable<TrapZid> StillTraps(Room room) =>
        room.SceneObject.GetAllInChildren<TrapZid>(includeInactive: true).Where(trap => !WalkableGround.Travels(trap.SceneObject));

    // Around the middle of the checkpoint's pad, which is the player's place.
    private static AreaPointGroup StartingGrid(SceneObject stage)
    {
        Vector3[] places = [new(-2.2f, 0, 0.4f), new(2.2f, 0, 0.4f), new(-1.4f, 0, 2), new(1.4f, 0, 2)];
        var grid = stage.Child(ParkourArea.AreaPointGroupName);
        return grid.Add(new AreaPointGroup { Points = [.. places.Select(at => grid.Child(AreaPointGroup.AreaPointTag, at).Transform)] });
    }

    /// <summary>Waypoints abreast of a spot, as far as there is room, so that racers do not run in file.</summary>
    private AreaPointGroup Stop(Vector3 spot, Vector3 heading)
    {
        var stop = Mark(ParkourArea.AreaPointGroupName, spot);
        var group = stop.Add(new AreaPointGroup { Points = [stop.Transform] });
        foreach (var side in new[] { -1.3f, 1.3f })
        {
            if (!Navigation.Raycast(spot, spot + Quaternion.Look(heading.Flat) * Vector3.Right * side, out var beside))
                group.Points.Add(Mark(AreaPointGroup.AreaPointTag, beside).Transform);
        }
        return group;
    }

    private void Join(AreaPointGroup fromGroup, AreaPointGroup toGroup, Move move)
    {
        var (from, to) = (fromGroup.Transform.Position, toGroup.Transform.Position);
        if (IsWalkable(from, to))
        {
            toGroup.SuicidePoints.AddRange(TrapsBetween(from, to).Select(at => Grief(at, SuicideType.Crash)));
            return;
        }

        var crossing = Crossing.Between(from, to);
        var climb = move is Move.Ladder or Move.Ledge ? Crossing.Climb(SceneObject, from, to, move) : null;
        if (climb is null)
            crossing.Leap(SceneObject);

        // With a way back over every crossing, nothing that a racer heads for can be out of its reach.
        Crossing.Between(to, from).Leap(SceneObject);
        if (climb is null && crossing.IsOverPit)
            toGroup.SuicidePoints.Add(Grief(crossing.TakeOff, SuicideType.Fall));
        else if (move == Move.Hop)
            toGroup.SuicidePoints.Add(Grief(crossing.TakeOff, SuicideType.Crash));
    }

    private bool IsWalkable(Vector3 from, Vector3 to) =>
        Navigation.FindPath(from, to, path, NavAreas.Ground)
        && path.Status == NavPathStatus.Complete
        && path.Length < 1.4f * Vector3.Distance(from, to) + 2;

    private IEnumerable<Vector3> TrapsBetween(Vector3 from, Vector3 to)
    {
        foreach (var trap in StillTraps(Room).Where(trap => trap.IsLive))
        {
            var share = Vector3.Dot(trap.Transform.Position - from, to - from) / Vector3.DistanceSquared(from, to);
            if (share is > 0 and < 1 && !Navigation.Raycast(from, from.LerpTo(to, share), out var at)
                && trap.Transform.IsInRange(at, TrapReach))
                yield return at;
        }
    }

    private BotSuicidePoint Grief(Vector3 at, SuicideType type) =>
        Mark(ParkourArea.SuicideGroupName, at).Add(new BotSuicidePoint { SuicideType = type, CrashDistance = 2 });

    private SceneObject Mark(string name, Vector3 position) => SceneObject.Child(name, Transform.ToLocal(position));
}
