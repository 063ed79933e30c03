/*
 * Drives a capsule through rooms, along walls, over steps and up slopes, and checks where it ends
 * after each move or at the end of a walk. Most tests build their solids, then call Walk, which
 * moves the capsule frame by frame with a steady pull downwards and runs a check or moves a solid
 * after each step. Expected places include the gap of 0.01 that the capsule keeps from what it
 * touches. Tests that look for the capsule inside a solid overlap its own shape with the world and
 * expect to find just the capsule.
 */
using CsCheck;

namespace Tests;

public sealed class CapsuleControllerTests : PhysicsTest
{
    public static TheoryData<int> FrameRates => [30, 60, 144];

    /// <summary>
    /// Each sample makes a run of its own from the seed. The world is reached through static calls,
    /// so the samples go one at a time.
    /// </summary>
    [Theory, MemberData(nameof(FrameRates))]
    public void The_capsule_never_ends_inside_a_solid_or_outside_a_thin_walled_room(int fps) => Gen.Int.Sample(seed =>
    {
        using var run = new HeadlessRun(seed: seed);
        BuildClutteredRoom();
        // Clutter reaches no higher than about 5.7, so the capsule starts in free air.
        var capsule = Capsule(new(0, 7, 0));
        List<Collider> inside = [];
        var velocity = Vector3.Zero;
        for (var frame = 0; frame < fps * 10; frame++)
        {
            // A new direction comes three times a second. At 400 m/s and 30 frames a second one
            // move is 13.3 m, most of the way across the room and far more than its walls of 2 cm.
            if (frame % (fps / 3) == 0)
                velocity = RandomPoint(1).Normalized * (Dice.Range(0, 5) == 0 ? 400 : 9) + Vector3.Down * 4;
            // Keeping to the ground is switched on and off with each second, as frame / fps is a
            // whole division.
            capsule.Move(velocity / fps, keepToGround: frame / fps % 2 == 0);

            var feet = capsule.Transform.Position;
            // From 0.4 to 1.4 with radius 0.4 is the very shape that Capsule spawns, so a solid
            // found here has been entered.
            Physics.OverlapCapsule(feet + Vector3.Up * 0.4f, feet + Vector3.Up * 1.4f, 0.4f, inside);
            Assert.Equal([capsule], inside);
            Assert.True(new Bounds(new(-8, 0, -8), new(8, 10, 8)).Contains(feet), $"Escaped to {feet}.");
        }
    }, iter: 60, threads: 1);

    /// <summary>
    /// Thirty separate blocks make up the floor and thirty the wall, and a catch on the edge of one
    /// would show as lost way or a hop.
    /// </summary>
    [Theory, MemberData(nameof(FrameRates))]
    public void Seams_in_the_floor_and_the_wall_do_not_slow_the_capsule(int fps)
    {
        for (var z = 0; z < 30; z++)
        {
            Box(new(300, -0.5f, z), new(4, 1, 1));
            Box(new(301, 1, z), new(1, 2, 1));
        }
        var capsule = Capsule(new(300, 0.01f, 0));

        Walk(capsule, new(3, 0, 7), seconds: 4, fps, () => Assert.Equal(0.01f, capsule.Transform.Position.Y, 0.002f));
        // The wall's face is at 300.5; less the radius of 0.4 and the gap of 0.01 that gives
        // 300.09. Four seconds at 7 along the wall give 28.
        AssertNear(new(300.09f, 0.01f, 28), capsule.Transform.Position, 0.1f);
    }

    // Nearly along a wall, a move drifts into it by its length times the angle: at 400 m/s a thousandth is 13 mm a frame.
    [Theory]
    [InlineData(400, 0.39f, 30, 0.1f), InlineData(400, 0.15f, 10, 0.3f), InlineData(9, 0.0085f, 30, 3)]
    public void A_move_that_grazes_a_thin_wall_slides_along_it_and_never_enters(float speed, float inwards, int fps, float seconds)
    {
        Box(new(-8, 5, 0), new(0.02f, 12, 100));
        // The wall's face is at -7.99, so the capsule starts 0.01 away from it and a drift of 13
        // mm would carry it in.
        var capsule = Capsule(new(-7.58f, 3, -15));
        List<Collider> inside = [];
        var frames = (int)(seconds * fps);
        for (var frame = 0; frame < frames; frame++)
        {
            capsule.Move(new Vector3(-inwards, 0, speed) / fps);
            var feet = capsule.Transform.Position;
            Physics.OverlapCapsule(feet + Vector3.Up * 0.4f, feet + Vector3.Up * 1.4f, 0.4f, inside);
            Assert.Equal([capsule], inside);
        }
        // The slide must not cost any way: three frames of 400 / 30 m lead from -15 to 25.
        Assert.Equal(-15 + frames * speed / fps, capsule.Transform.Position.Z, 0.05f);
    }

    [Theory, InlineData(30), InlineData(90), InlineData(140)]
    public void The_capsule_rests_in_a_corner_without_trembling(float angle)
    {
        Floor();
        // The two walls cross at z = 5 and the capsule walks into the wedge between them, whose
        // opening is the given angle.
        Box(new(0, 1, 5), new(0.2f, 2, 30), new(0, angle / 2, 0));
        Box(new(0, 1, 5), new(0.2f, 2, 30), new(0, -angle / 2, 0));
        var capsule = Capsule(new(0.3f, 0, 0));
        Walk(capsule, new(0.5f, 0, 7), seconds: 3, 60);

        var rest = capsule.Transform.Position;
        Assert.Equal(0, rest.X, 0.01f);
        // It goes on pushing as before, and no single move may shift it by more than the
        // tolerance.
        Walk(capsule, new(0.5f, 0, 7), seconds: 1, 60, () => AssertNear(rest, capsule.Transform.Position, 1e-4f));
    }

    [Theory]
    [InlineData(0.1f, 7, 60, true), InlineData(0.29f, 7, 30, true), InlineData(0.29f, 1, 144, true)]
    [InlineData(0.35f, 7, 30, false), InlineData(0.6f, 17, 60, false)]
    public void Only_low_steps_are_walked_over(float height, float speed, int fps, bool isClimbed)
    {
        Floor();
        // The box is centred on height 0, so half of its doubled height sticks out as the step.
        // Its front is at z = 1, where a capsule that cannot climb stops at about 0.6.
        Box(new(0, 0, 21), new(4, height * 2, 40));
        var capsule = Capsule(default);

        Walk(capsule, new(0, 0, speed), seconds: 2, fps);
        Assert.Equal(isClimbed ? height : 0, capsule.Transform.Position.Y, 0.02f);
        Assert.Equal(isClimbed ? speed * 2 : 0.6f, capsule.Transform.Position.Z, 0.3f);
    }

    [Theory, InlineData(25, true), InlineData(48, true), InlineData(55, false), InlineData(80, false)]
    public void A_gentle_slope_is_climbed_stood_on_and_followed_down_and_a_steep_one_is_a_wall(float degrees, bool isFloor)
    {
        Floor();
        // The plate comes out of the floor at z = 3, so the capsule first walks on level ground
        // and meets the slope in motion.
        Box(new(0, 0, 3), new(6, 0.01f, 60), new(-degrees, 0, 0));
        var capsule = Capsule(default);

        Walk(capsule, new(0, 0, 7), seconds: 2, 60);
        var top = capsule.Transform.Position;
        Assert.InRange(top.Y, isFloor ? 4 : 0, isFloor ? 20 : 0.05f);
        // Walk still pulls downwards at zero velocity, so this shows that the capsule does not
        // slide.
        Walk(capsule, default, seconds: 1, 60);
        AssertNear(top, capsule.Transform.Position);
        // The sphere is a little thinner than the capsule, so it starts clear of the slope. It
        // must find ground within 0.05 after each move, or the capsule has hopped off on its way
        // down.
        Walk(capsule, new(0, 0, -7), seconds: 1, 60, () =>
            Assert.True(Physics.CastSphere(capsule.Transform.Position + Vector3.Up * 0.4f, 0.39f, Vector3.Down, 0.05f, out _)));
    }

    [Fact]
    public void The_capsule_gives_way_to_a_wall_but_is_not_crushed_through_the_floor()
    {
        Floor(thickness: 0.02f);
        var capsule = Capsule(default);
        var wall = Box(new(-2, 1, 0), new(1, 2, 8));
        Walk(capsule, default, seconds: 1, 30, () => wall.Transform.Position += new Vector3(0.2f, 0, 0));
        // The wall moves after each step, so one more move is needed for the capsule to give way
        // to its last shift. The face then stands at 4.5, and 0.4 and 0.01 more make 4.91.
        capsule.Move(default);
        AssertNear(new(4.91f, 0.01f, 0), capsule.Transform.Position, 0.01f);

        var press = Box(new(5, 4, 0), new(20, 2, 20));
        Walk(capsule, default, seconds: 1, 60, () =>
        {
            // Sixty steps bring the underside from 3 down to 0, which leaves no room for a capsule
            // 1.8 high.
            press.Transform.Position += Vector3.Down * 0.05f;
            Assert.True(capsule.Transform.Position.Y > -0.01f);
        });
    }

    private static void Walk(CapsuleController capsule, Vector3 velocity, float seconds, int fps, Action? afterEachMove = null)
    {
        for (var frame = 0; frame < seconds * fps; frame++)
        {
            capsule.Move((velocity + Vector3.Down * 1.5f) / fps, keepToGround: true);
            afterEachMove?.Invoke();
        }
    }

    private static Vector3 RandomPoint(float reach) => new Vector3(Dice.Range(-1f, 1), Dice.Range(-1f, 1), Dice.Range(-1f, 1)) * reach;

    private static void BuildClutteredRoom()
    {
        Floor(thickness: 0.02f);
        Box(new(0, 10, 0), new(20, 0.02f, 20));
        // The sides are wider and taller than the room, so they cross at the corners and leave no
        // gap.
        for (var side = 0; side < 4; side++)
            Box(Quaternion.Euler(0, side * 90, 0) * new Vector3(0, 5, 8), new(20, 12, 0.02f), new(0, side * 90, 0));

        for (var i = 0; i < 40; i++)
        {
            var size = Vector3.Abs(RandomPoint(3)) + new Vector3(0.05f);
            Collider solid = (i % 5) switch
            {
                0 => new SphereCollider { Radius = size.X / 2 },
                1 => new CylinderCollider { Radius = size.X / 2, Height = size.Y },
                2 => new ConvexCollider([.. Enumerable.Range(0, 6).Select(_ => RandomPoint(1.5f))]),
                _ => new BoxCollider { Size = size },
            };
            // Kinds repeat by five and turning by two, so each kind comes both turned and
            // straight.
            Spawn(solid, RandomPoint(8) with { Y = Dice.Range(0f, 3) }).Transform.Angles = i % 2 == 0 ? RandomPoint(180) : default;
        }
    }
}
