/*
 * Scatters blocks, ramps and drums over a floor, all drawn from a seed, and checks the navigation
 * built on that ground. Scatter lays the ground and hands back its Random, from which the tests go
 * on drawing trips or spots, so one seed fixes a whole case. The tests then ask for paths between
 * such points and hold them against physics overlaps around a walking agent, against
 * GridDistances, or against the answers given before obstacles came and went. StatusOf refills the
 * one shared Path, so Path tells of the latest query alone.
 */
namespace Tests;

/// <summary>Judges paths through random clutter by the physics and by a plain grid search, neither of which knows the mesh.</summary>
public class RandomGroundTests : NavigationTest
{
    /// <summary>
    /// The floor reaches this far from Middle along X and Z, so it is 24 on a side.
    /// </summary>
    private const float Half = 12;
    private const float GridStep = 0.2f;

    // Far out, where the last room of a world lies and rounding is at its worst.
    private static readonly Vector3 Middle = new(300, 40, 700);

    // The last of them has a path that grazes the tip of a wall.
    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 12), 152];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Paths_keep_to_clear_ground_and_agents_get_to_their_ends(int seed)
    {
        var random = Scatter(seed, withLevels: true);
        var agent = Spawn(new NavAgent { Speed = 20, Acceleration = 60 });
        for (var trip = 0; trip < 20; trip++)
        {
            var (from, to) = (AnyGround(random), AnyGround(random));
            // Arguments are evaluated from left to right, so the way from the start to the end is
            // asked for last and is the one left in Path for the lines below.
            Assert.Equal(StatusOf(to, from), StatusOf(from, to));
            Assert.NotEqual(NavPathStatus.Invalid, Path.Status);

            agent.Warp(from);
            agent.Destination = to;
            // The aim is the last point of the path and not the wished end, since a path that is
            // not complete stops short of it. The stance is checked each time the condition is
            // evaluated, on the way as well as at the end.
            var arrived = PassUntil(() => AssertStandsClear(agent.Transform.Position) && agent.Transform.IsInRange(Path[^1], 0.02f));
            Assert.True(arrived, $"Stuck at {agent.Transform.Position} on {string.Join(' ', agent.Path.ToArray())}.");
        }
    }

    /// <summary>
    /// What the grid search can walk is a real way, so the true shortest is no longer than it. A
    /// path that is longer, beyond a small slack, has taken a detour.
    /// </summary>
    [Theory]
    [MemberData(nameof(Seeds))]
    public void No_way_over_the_same_ground_is_shorter(int seed)
    {
        var random = Scatter(seed, withLevels: false);
        // Clutter is centred no nearer to this edge than -7 and reaches at most about 2.7 from its
        // centre, so the corner at -11 stays free.
        var from = Middle + new Vector3(-Half + 1, 0, -Half + 1);
        var distances = GridDistances(from);
        // Guards against a search that is stuck at its origin, which would leave the loop below
        // almost nothing to check.
        Assert.True(distances.Count > 100);

        foreach (var (spot, distance) in distances.OrderBy(_ => random.Next()).Take(200))
        {
            Assert.Equal(NavPathStatus.Complete, StatusOf(from, from + new Vector3(spot.X, 0, spot.Z) * GridStep));
            // The slack is 2 percent and 5 cm: where the grid needs 10 m, the path may take up to
            // 10.25 m.
            Assert.InRange(Path.Length, 0, distance * 1.02f + 0.05f);
        }
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Ground_carved_again_gives_the_very_ways_it_gave_before(int seed)
    {
        var random = Scatter(seed, withLevels: true);
        // The list is made at once, on the bare ground. Left lazy, it would draw new trips at each
        // call of Ways and the texts could not be compared.
        var trips = Enumerable.Range(0, 20).Select(_ => (From: AnyGround(random), To: AnyGround(random))).ToList();
        // Writes the status, the corners and the raycast of each trip as one text, so that
        // equality means the very same answers. StatusOf has to come first in the string, as it
        // fills the Path that is read after it.
        string Ways() => string.Join('\n', trips.Select(trip =>
            $"{StatusOf(trip.From, trip.To)} {string.Join(' ', Path.ToArray())} {Navigation.Raycast(trip.From, trip.To, out var stop)} {stop}"));
        NavObstacle Obstacle(Vector3 top, Vector3 size, float yaw)
        {
            var shape = Block(top, size, yaw);
            return shape.SceneObject.Add(new NavObstacle { Shape = shape });
        }

        var bare = Ways();
        var crate = Obstacle(Middle + new Vector3(-4, 2, -3), new(3, 2, 3), 20);
        var withCrate = Ways();
        var gate = Obstacle(Middle + new Vector3(2, 3, 0), new(5, 3, 0.5f), 30);
        var withBoth = Ways();
        // Proves that the gate changes at least one of the trips; otherwise the comparisons below
        // would hold even if it carved nothing.
        Assert.NotEqual(withCrate, withBoth);

        gate.Enabled = false;
        Assert.Equal(withCrate, Ways());
        gate.Enabled = true;
        Assert.Equal(withBoth, Ways());
        (gate.Enabled, crate.Enabled) = (false, false);
        // Both obstacles went off together, so this also covers two changes before one query.
        Assert.Equal(bare, Ways());
    }

    private static float Between(Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());

    private static Vector3 AnyGround(Random random)
    {
        var offset = new Vector3(Between(random, -Half, Half), Between(random, 0, 3), Between(random, -Half, Half));
        Assert.True(Navigation.Sample(Middle + offset, 30, out var point));
        return point;
    }

    /// <summary>
    /// Throws when the stance is bad and otherwise returns true, so that it can stand inside a
    /// condition.
    /// </summary>
    private static bool AssertStandsClear(Vector3 feet)
    {
        List<Collider> touched = [];
        // This capsule spans 0.75 to 1.65 above the feet, which leaves low steps and the rise of a
        // ramp out of it.
        Physics.OverlapCapsule(feet + Vector3.Up * 1.1f, feet + Vector3.Up * 1.3f, 0.35f, touched);
        Assert.True(touched.Count == 0, $"In a wall at {feet}.");
        // The list is known to be empty here, so what it holds afterwards was found near the feet.
        Physics.OverlapCapsule(feet, feet, 0.25f, touched);
        Assert.True(touched.Count > 0, $"In the air at {feet}.");
        return true;
    }

    // Dijkstra with moves in 32 directions, each of them checked along its length.
    private static Dictionary<(int X, int Z), float> GridDistances(Vector3 origin)
    {
        Dictionary<(int, int), bool> open = [];
        // Remembers each answer, as a spot is asked about from many neighbours. Open means that
        // there is ground within a millimetre of it.
        bool IsOpen(int x, int z) => open.TryGetValue((x, z), out var known) ? known
            : open[(x, z)] = Navigation.Sample(origin + new Vector3(x, 0, z) * GridStep, 0.001f, out _);

        (int X, int Z)[] moves = [.. from x in Enumerable.Range(-3, 7) from z in Enumerable.Range(-3, 7)
                                     where BigInteger.GreatestCommonDivisor(x, z) == 1 select (x, z)];
        Dictionary<(int X, int Z), float> settled = [];
        PriorityQueue<(int X, int Z), float> frontier = new([((0, 0), 0f)]);
        while (frontier.TryDequeue(out var spot, out var distance))
        {
            // A spot may wait in the queue several times. The shortest way to it comes out first
            // and is kept, and later ones are dropped.
            if (!settled.TryAdd(spot, distance))
                continue;
            var here = origin + new Vector3(spot.X, 0, spot.Z) * GridStep;
            foreach (var (x, z) in moves)
            {
                var move = new Vector3(x, 0, z) * GridStep;
                if (!settled.ContainsKey((spot.X + x, spot.Z + z)) && IsOpen(spot.X + x, spot.Z + z)
                    && !Navigation.Raycast(here, here + move, out _))
                    frontier.Enqueue((spot.X + x, spot.Z + z), distance + move.Length());
            }
        }
        return settled;
    }

    /// <summary>
    /// The order and number of the draws decide what each seed looks like; a draw added or moved
    /// gives all the seeds other ground.
    /// </summary>
    private Random Scatter(int seed, bool withLevels)
    {
        var random = new Random(seed);
        // The floor is two slabs that meet at Middle, so ways across it have to cross a seam.
        Block(Middle + Vector3.Left * Half / 2, new(Half, 1, 2 * Half));
        Block(Middle + Vector3.Right * Half / 2, new(Half, 1, 2 * Half));
        for (var i = 0; i < 25; i++)
        {
            // With levels, tops lie from 0 to 2 in steps of 0.25. Without, each block stands from
            // the floor up to 3, a plain wall.
            var height = withLevels ? random.Next(0, 9) * 0.25f : 3;
            var top = Middle + new Vector3(Between(random, -7, Half), height, Between(random, -7, Half));
            var size = new Vector3(Between(random, 0.2f, withLevels ? 6 : 2),
                withLevels ? Between(random, 0.2f, 2) : 3, Between(random, 0.5f, 5));
            if (i % 4 == 0)
                Surface.SceneObject.Child("Drum", top - Vector3.Up * size.Y / 2)
                    .Add(new CylinderCollider { Radius = size.X / 5, Height = size.Y });
            else if (i % 4 == 1 && withLevels)
                Block(top, size).Transform.Angles = new(Between(random, 0, 35), Between(random, 0, 360), 0);
            else
                Block(top, size, i % 4 == 2 ? 0 : Between(random, 0, 360));
        }
        return random;
    }
}
