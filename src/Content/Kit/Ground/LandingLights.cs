namespace Content;

/// <summary>
/// Lights the near edge of every floor the route leaps to over a pit. From the camera behind and above, the edge one jumps
/// from hides the gap, and the far floor would otherwise pass for more of the near one.
/// </summary>
internal sealed class LandingLights : Component
{
    private const float Step = 0.2f;
    private const float Spacing = 0.9f;
    private const int MostPerSide = 5;
    private const float ShortestGap = 0.8f;
    private const float Headroom = 1.2f;
    private const float LevelTolerance = 0.6f;
    private const float BarWidth = 0.22f;

    /// <summary>Wider than the lights: the kerb lies at the player's feet, seen from above at a slant.</summary>
    private const float KerbWidth = 0.36f;
    private const float PostHeight = 1.1f;

    /// <summary>A drop this much below both ends is a pit, whatever it ends on.</summary>
    private const float PitDepth = 2.5f;

    public required Room Room { get; init; }

    /// <summary>Where the lights stand, in the world, once the room has started.</summary>
    public List<Vector3> Spots { get; } = [];

    /// <summary>Where the kerbs along the edges leapt from stand, in the world, once the room has started.</summary>
    public List<Vector3> TakeOffs { get; } = [];

    protected override void OnStart() => Scene.Build(() =>
    {
        foreach (var (from, to) in Leaps())
            Light(from, to);
    });

    private IEnumerable<(Vector3 From, Vector3 To)> Leaps()
    {
        Vector3? from = Room.Transform.Position;
        foreach (var step in Room.Route.Steps.Where(step => step.LeadsToSpot))
        {
            var to = Room.Route.TargetOf(step);
            if (from is { } start && step is { Anchor: null, Move: Move.Jump or Move.Glide or Move.Soar })
                yield return (start, to);
            from = step.Anchor is null ? to : null;
        }
    }

    private void Light(Vector3 from, Vector3 to)
    {
        var heading = (to - from).Flat.Normalized;
        var across = new Vector3(heading.Z, 0, -heading.X);
        var (top, bottom) = (MathF.Max(from.Y, to.Y) + Headroom, MathF.Min(from.Y, to.Y) - PitDepth);
        if (FarEdge(from, (to - from).Flat.Length(), heading, top, bottom, to.Y, LevelTolerance) is not var (takeOff, edge))
            return;

        var models = new Dictionary<SceneObject, MeshBuilder>();
        var lights = Row(edge, across, start => FarEdge(start - heading * 1.5f, 3, heading, top, bottom, edge.Point.Y, 0.15f)?.Far);
        Line(lights, heading, across, models, Palette.Usable, BarWidth, side: 1, posts: true);
        Spots.AddRange(lights.Select(light => light.Point));

        // The edge one leaps from shows as the edge of danger, so that the player sees it before stepping off. A piece
        // joined to no other marks a corner leapt across at a slant, or another floor, and would read as a stray block.
        if (takeOff is { } near && MathF.Abs(near.Point.Y - from.Y) < LevelTolerance)
        {
            var row = Row(near, across, start => NearEdge((start - heading * 1.5f) with { Y = top }, 3, heading, top - bottom, near.Point.Y));
            var kerb = row.Where((_, i) => Joined(row, i - 1, i) || Joined(row, i, i + 1)).ToList();
            Line(kerb, heading, across, models, Palette.Danger, KerbWidth, side: -1, posts: false);
            TakeOffs.AddRange(kerb.Select(light => light.Point));
        }

        foreach (var (floor, model) in models)
            floor.Child("Landing lights").Show(model.Build(), castsShadow: false);
    }

    /// <summary>An edge found along the leap and its neighbours found the same way either side of it, from one side to the other.</summary>
    private static List<Hit> Row(Hit middle, Vector3 across, Func<Vector3, Hit?> find)
    {
        var row = new List<Hit> { middle };
        foreach (var side in new[] { -1, 1 })
        {
            for (var i = 1; i <= MostPerSide; i++)
            {
                if (find(middle.Point + across * (side * i * Spacing)) is not { } next)
                    break;
                row.Insert(side < 0 ? 0 : row.Count, next);
            }
        }
        return row;
    }

    /// <summary>
    /// A bar along an edge that lights both its top and its face, lying on the floor's side of it (side +1 along the
    /// heading, -1 against it), and with posts at its ends that stand up over the edge.
    /// </summary>
    private static void Line(
        List<Hit> row, Vector3 heading, Vector3 across, Dictionary<SceneObject, MeshBuilder> models, Color color, float width, float side, bool posts)
    {
        foreach (var (i, light) in row.Index())
        {
            var floor = light.Collider.SceneObject;
            var model = models.TryGetValue(floor, out var built) ? built : models[floor] = new MeshBuilder();
            using (model.Glowing())
            {
                // A joined bar follows the edge; a piece laid across the leap would stick out over a slanting one.
                if (Joined(row, i, i + 1))
                    model.Beam(Local(light), Local(row[i + 1]), width, color);
                else if (!Joined(row, i - 1, i))
                    model.Beam(Local(light, -width), Local(light, width), width, color);
            }
            if (posts && row.Count > 1 && (i == 0 || i == row.Count - 1))
            {
                var foot = Local(light, inwards: 0.3f);
                model.Rod(foot, foot + Vector3.Up * PostHeight, 0.06f, Palette.White, sides: 6);
                using (model.Glowing())
                    model.Cylinder(foot + Vector3.Up * PostHeight, 0.13f, 0.22f, color, sides: 8);
            }
        }

        Vector3 Local(Hit light, float sideways = 0, float? inwards = null) => light.Collider.Transform.ToLocal(light.Point
            + heading * (side * ((inwards ?? width / 2) - 0.01f)) + across * sideways + Vector3.Down * (width / 2 - 0.01f));
    }

    /// <summary>Whether two pieces of a row lie on the same floor and near enough to be joined by a bar.</summary>
    private static bool Joined(List<Hit> row, int a, int b) => a >= 0 && b < row.Count
        && row[a].Collider == row[b].Collider && Vector3.Distance(row[a].Point, row[b].Point) < Spacing * 1.5f;

    /// <summary>
    /// Walks a line and gives the ground where it rises again, to within a tolerance of a level, after a pit at least
    /// <see cref="ShortestGap"/> long, with the edge of the ground before the pit; null when it does not rise again.
    /// </summary>
    private static (Hit? Near, Hit Far)? FarEdge(Vector3 start, float length, Vector3 heading, float top, float bottom, float level, float tolerance)
    {
        var gap = 0f;
        (Vector3 Above, Hit Ground)? before = null;
        for (var along = 0f; along <= length; along += Step)
        {
            var above = (start + heading * along) with { Y = top };
            var ground = Ground(above, top - bottom);
            if (ground is null)
            {
                gap += Step;
                continue;
            }
            if (gap >= ShortestGap && MathF.Abs(ground.Value.Point.Y - level) < tolerance && ground.Value.Normal.Y > 0.9f)
            {
                var near = before is var (last, hit) ? Refine(last + heading * Step, last, top - bottom) ?? hit : (Hit?)null;
                return (near, Refine(above - heading * Step, above, top - bottom) ?? ground.Value);
            }
            (gap, before) = (0, (above, ground.Value));
        }
        return null;
    }

    /// <summary>Walks a line over flat ground at a level and gives the edge where it ends; null when it does not.</summary>
    private static Hit? NearEdge(Vector3 start, float length, Vector3 heading, float depth, float level)
    {
        (Vector3 Above, Hit Ground)? before = null;
        for (var along = 0f; along <= length; along += Step)
        {
            var above = start + heading * along;
            var ground = Ground(above, depth);
            if (ground is { } hit && MathF.Abs(hit.Point.Y - level) < 0.15f && hit.Normal.Y > 0.9f)
                before = (above, hit);
            else if (ground is null && before is var (last, lastHit))
                return Refine(above, last, depth) ?? lastHit;
            else
                before = null;
        }
        return null;
    }

    // Halves the last step a few times, so that the light sits on the very edge.
    private static Hit? Refine(Vector3 over, Vector3 on, float depth)
    {
        Hit? found = null;
        for (var i = 0; i < 5; i++)
        {
            var middle = (over + on) / 2;
            if (Ground(middle, depth) is { } ground)
                (on, found) = (middle, ground);
            else
                over = middle;
        }
        return found;
    }

    /// <summary>The floor under a point and within a depth, or null over a pit, deadly ground or the world's floor.</summary>
    private static Hit? Ground(Vector3 above, float depth) =>
        Physics.CastRay(new Ray(above, Vector3.Down), depth, out var hit, Layers.GroundMask, Triggers.Ignore)
        && hit.Collider.SceneObject.Layer is not (Layers.DeadGround or Layers.Ladder)
        && !WalkableGround.Travels(hit.Collider.SceneObject)
            ? hit
            : null;
}
