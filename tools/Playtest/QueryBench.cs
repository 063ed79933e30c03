/*
 * Casts the same capsules through the same boxes twice, once with the game's physics and once with
 * a bare Jitter world, and compares the times. Measuring again with ten times the boxes at the
 * same density shows how the cost grows with the size of the world.
 */
using System.Diagnostics;
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Playtest;

/// <summary>Times a capsule cast among scattered boxes: against the physics library's bare one, and in a world ten times the size.</summary>
internal static class QueryBench
{
    private const float Radius = 0.4f;
    private const float HalfLength = 0.5f;
    private const float Reach = 5;
    private const float AreaPerBox = 25;

    public static string Figures()
    {
        var (small, bare, bytes) = Measure(2_000);
        var (large, _, _) = Measure(20_000);
        return $"sweep_us={small:F2} sweep_ratio={small / bare:F2} sweep_growth={large / small:F2} query_bytes={bytes}";
    }

    private static (double Ours, double Bare, long Bytes) Measure(int boxes)
    {
        using var run = new HeadlessRun();
        using var world = new World();
        // The area grows with the count, which keeps the density equal: 2,000 boxes fill a square
        // of about 224 a side, 20,000 one of about 707.
        var side = MathF.Sqrt(boxes * AreaPerBox);
        Vector3 Anywhere() => new(Dice.Range(0, side), Dice.Range(0f, 3), Dice.Range(0, side));
        Quaternion AnyHeading() => Quaternion.Euler(0, Dice.Range(0f, 360), 0);

        for (var i = 0; i < boxes; i++)
        {
            var size = new Vector3(Dice.Range(1f, 3), Dice.Range(1f, 3), Dice.Range(1f, 3));
            var box = new SceneObject("Box") { Transform = { Position = Anywhere(), Rotation = AnyHeading() } };
            box.Add(new BoxCollider { Size = size });

            // The twin copies the pose that the box ended up with, so both worlds hold the same
            // geometry.
            var twin = world.CreateRigidBody();
            (twin.Position, twin.Orientation, twin.MotionType) = (box.Transform.Position, box.Transform.Rotation, MotionType.Static);
            twin.AddShape(new BoxShape(size));
        }

        var rays = Enumerable.Range(0, 5000).Select(_ => new Ray(Anywhere(), AnyHeading() * Vector3.Forward)).ToArray();
        var half = Vector3.Up * HalfLength;
        // Both casts describe one capsule: this one by its two ends, the bare one by its middle
        // and half length. Change them together, or the ratio compares different work.
        void Ours(Ray ray) => Physics.CastCapsule(ray.Origin - half, ray.Origin + half, Radius, ray.Direction, Reach, out _);
        void Bare(Ray ray) => world.DynamicTree.SweepCastCapsule(
            Radius, HalfLength, JQuaternion.Identity, ray.Origin, ray.Direction, Reach, null, null, out _, out _, out _, out _, out _);

        // The best of many alternating rounds: the first are not compiled in full, and others share the machine.
        var rounds = Enumerable.Range(0, 150).Select(_ => (Ours: Round(rays, Ours), Bare: Round(rays, Bare))).ToList();
        // Bytes come from the last round, when allocations made once at the start are past.
        return (rounds.Min(round => round.Ours.Micros), rounds.Min(round => round.Bare.Micros), rounds[^1].Ours.Bytes);
    }

    private static (double Micros, long Bytes) Round(Ray[] rays, Action<Ray> cast)
    {
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        foreach (var ray in rays)
            cast(ray);
        var bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
        // The division rounds up, so that a rare allocation still shows: 1 byte over 5,000 rays
        // gives 1, while none gives 0.
        return (Stopwatch.GetElapsedTime(start).TotalMicroseconds / rays.Length, (bytes + rays.Length - 1) / rays.Length);
    }
}
