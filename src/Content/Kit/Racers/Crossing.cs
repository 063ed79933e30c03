using HoskBot;

namespace Content;

/// <summary>The stretch between two stops of a race that cannot be walked, and the links that get a racer over it.</summary>
internal sealed record Crossing(Vector3 From, Vector3 TakeOff, Vector3 Landing, Vector3 To)
{
    private const float ShortestLeap = 2;
    private const float LongestPlainJump = 7.5f;
    private const int ArcSteps = 12;

    private static readonly float[] ExtraHeights = [0, 0.6f, 1.5f, 2.5f, 4, 5.5f, 7, 9];
    private static readonly float[] RunUps = [0, 1.2f, 2.5f, 4];

    /// <summary>Whether a racer who fell short here would not be caught by any floor.</summary>
    public bool IsOverPit
    {
        get
        {
            var way = (Landing - TakeOff).Flat;
            var above = TakeOff + way.Normalized * 1.6f + Vector3.Up;
            var isCaught = Physics.CastRay(new Ray(above, Vector3.Down), 50, out var floor, Layers.GroundMask, Triggers.Ignore)
                && floor.Collider.SceneObject.Layer != Layers.DeadGround;
            return way.Length() > 2.8f && !isCaught && IsClear(TakeOff + Vector3.Up, above);
        }
    }

    /// <summary>From where the ground ends on the straight way from one stop, to a stride beyond where it begins again.</summary>
    public static Crossing Between(Vector3 from, Vector3 to)
    {
        var (takeOff, landing) = (WalkTowards(from, to), WalkTowards(to, from));
        var heading = (to - from).Flat.Normalized;

        // One floor may reach on under the other, and then the upper one's edge is what counts.
        if (Vector3.Dot(landing - takeOff, heading) < ShortestLeap && MathF.Abs(landing.Y - takeOff.Y) > 1)
        {
            if (landing.Y > takeOff.Y)
                takeOff = WalkTowards(from, landing - heading * ShortestLeap);
            else
                landing = WalkTowards(to, takeOff + heading * ShortestLeap);
        }
        return new(from, takeOff, Back(landing, to, 0.5f), to);
    }

    /// <summary>Adds a link up the wall or ladder that stands between two stops; null when there is none.</summary>
    public static ClimbLink? Climb(SceneObject stage, Vector3 from, Vector3 to, Move move)
    {
        var way = (to - from).Flat;
        var underEdge = new Ray(new(from.X, to.Y - 0.25f, from.Z), way.Normalized);
        if (!Physics.CastRay(underEdge, way.Length(), out var wall, Layers.GroundMask, Triggers.Ignore))
            return null;

        var inwards = -wall.Normal.Flat.Normalized;
        var top = wall.Point with { Y = to.Y } + inwards * Racers.ClimbInset;
        var foot = WalkTowards(from, wall.Point - inwards * (move == Move.Ladder ? 0.8f : 1.8f));
        var link = Link(stage, foot, WalkTowards(to, top + inwards * 0.4f));

        var point = link.Child("Climb point").Transform;
        (point.Position, point.Rotation) = (top, Quaternion.Look(inwards));
        return link.Add(new ClimbLink { ClimbType = move == Move.Ladder ? ClimbLinkType.Lader : ClimbLinkType.Normal, ClimbPoint = point });
    }

    /// <summary>Adds a link whose jump is the lowest that touches nothing, from further back if need be.</summary>
    public void Leap(SceneObject stage)
    {
        var arcs =
            from extra in ExtraHeights
            from runUp in RunUps
            let start = Back(TakeOff, From, runUp)
            let end = Back(Landing, To, runUp)
            select (Start: start, End: end, Bonus: NaturalBonus(end - start) + extra);

        // Where no arc is clear, as at a shut door under a roof, the racer slips through on the lowest.
        var (takeOff, landing, bonus) =
            arcs.FirstOrDefault(arc => IsClear(arc.Start, arc.End, Racers.JumpHeight + arc.Bonus), arcs.First());
        Link(stage, takeOff, landing).Add(new OffMeshLinkExtension { BonusForce = bonus });
    }

    // A quarter of the rise makes the arc level off at its upper end. What no legs could jump is flown, and higher.
    private static float NaturalBonus(Vector3 way) =>
        MathF.Abs(way.Y) / 4 + (way.Flat.Length() > LongestPlainJump ? Racers.RocketBonus + way.Flat.Length() / 12 : 0);

    private static bool IsClear(Vector3 start, Vector3 end, float height)
    {
        Vector3 At(float t) => Vector3.Lerp(start, end, t) + Vector3.Up * (4 * height * t * (1 - t) + 0.5f);
        return Enumerable.Range(0, ArcSteps).All(i => IsClear(At((float)i / ArcSteps), At((i + 1f) / ArcSteps)));
    }

    // A cast overlooks what it starts in, so each starts a little way back, where the one before it has looked.
    private static bool IsClear(Vector3 knees, Vector3 next)
    {
        var direction = (next - knees).Normalized;
        var start = knees - direction * 0.05f;
        return !Physics.CastCapsule(
            start, start + Vector3.Up, 0.3f, direction, Vector3.Distance(start, next), out _, Layers.GroundMask, Triggers.Ignore);
    }

    private static Vector3 WalkTowards(Vector3 from, Vector3 to)
    {
        Navigation.Raycast(from, to, out var stop);
        return stop;
    }

    private static Vector3 Back(Vector3 edge, Vector3 stop, float distance) =>
        WalkTowards(edge, edge + (stop - edge).Flat.Normalized * distance);

    private static SceneObject Link(SceneObject stage, Vector3 start, Vector3 end)
    {
        var link = stage.Child("Link");
        link.Add(new NavLink { Start = stage.Transform.ToLocal(start), End = stage.Transform.ToLocal(end) });
        return link;
    }
}
