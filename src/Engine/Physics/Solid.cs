using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>
/// A convex volume in the world: a unit core stretched along three axes, then rounded by a radius. A capsule is a box
/// core with one axis, and a sphere one with none. Its support map is relative to <see cref="Center"/>.
/// </summary>
internal readonly record struct Solid(SolidCore Core, Vector3 Center, Vector3 X, Vector3 Y, Vector3 Z) : ISupportMappable
{
    public float Radius { get; init; }

    /// <summary>The corners of a hull core, around the origin.</summary>
    public Vector3[]? Points { get; init; }

    public Bounds Bounds => new(
        Center + new Vector3(Farthest(Vector3.Left).X, Farthest(Vector3.Down).Y, Farthest(Vector3.Back).Z),
        Center + new Vector3(Farthest(Vector3.Right).X, Farthest(Vector3.Up).Y, Farthest(Vector3.Forward).Z));

    private static JQuaternion Unturned => JQuaternion.Identity;

    public static Solid Capsule(Vector3 first, Vector3 second, float radius) =>
        new(SolidCore.Box, (first + second) / 2, default, (second - first) / 2, default) { Radius = radius };

    /// <summary>A core with the given half extents around a point of a transform's space.</summary>
    public static Solid Within(Transform transform, SolidCore core, Vector3 center, Vector3 half)
    {
        ref readonly var matrix = ref transform.LocalToWorld;
        return new(core, transform.ToWorld(center),
            matrix.X.AsVector3() * half.X, matrix.Y.AsVector3() * half.Y, matrix.Z.AsVector3() * half.Z);
    }

    public Solid Moved(Vector3 offset) => this with { Center = Center + offset };

    /// <summary>A point of the unit core, as an offset from the centre.</summary>
    public Vector3 Stretch(Vector3 point) => X * point.X + Y * point.Y + Z * point.Z;

    /// <summary>Whether <see cref="GapTo"/> would find no gap, without the cost of measuring how deep the two are in each other.</summary>
    public bool Overlaps(in Solid other)
    {
        if (AreCoresApart(other, out _, out _, out var distance))
            return distance - Radius - other.Radius <= 0;
        if (HoldsInCore(other.Center) || other.HoldsInCore(Center))
            return true;
        return NarrowPhase.MprEpa(this, other, Unturned, other.Center - Center, out _, out _, out _, out var depth, float.PositiveInfinity)
            ? depth >= 0
            : distance <= 0;
    }

    /// <summary>Measured between the cores where it can be: on flat faces that is exact, which rounded shapes never are.</summary>
    public Gap GapTo(in Solid other)
    {
        if (AreCoresApart(other, out var point, out var towards, out var distance))
        {
            var normal = -(Vector3)towards;
            return new(distance - Radius - other.Radius, normal, Center + (Vector3)point - normal * (distance - other.Radius));
        }

        return NarrowPhase.MprEpa(this, other, Unturned, other.Center - Center, out _, out point, out towards, out var depth)
            ? new(-depth, -(Vector3)towards, Center + (Vector3)point)
            : new(distance, (Center - other.Center).Normalized, Center);
    }

    /// <summary>The share of <paramref name="motion"/> after which a shape meets this one; no normal if it starts inside.</summary>
    public bool IsSweptBy<T>(in T shape, in JQuaternion turn, Vector3 from, in JVector motion, out Vector3 point, out JVector normal,
        out float share) where T : ISupportMappable
    {
        var isHit = NarrowPhase.Sweep(this, shape, turn, from - Center, motion, out var touched, out _, out normal, out share);
        point = Center + (Vector3)touched;
        return isHit;
    }

    public bool IsHitBy(Vector3 origin, Vector3 direction, out Vector3 normal, out float distance)
    {
        var isHit = NarrowPhase.RayCast(this, origin - Center, direction, out distance, out var outward);
        normal = outward;
        return isHit;
    }

    /// <summary>Whether a point lies well inside a box or cylinder core, as the middle of a barrel's own hit zone does.</summary>
    private bool HoldsInCore(Vector3 point)
    {
        const float WellInside = 0.99f;
        var axes = new Matrix4x4(X.X, X.Y, X.Z, 0, Y.X, Y.Y, Y.Z, 0, Z.X, Z.Y, Z.Z, 0, 0, 0, 0, 1);
        if (Core == SolidCore.Hull || !Matrix4x4.Invert(axes, out var inverse))
            return false;
        var local = Vector3.Transform(point - Center, inverse);
        return MathF.Abs(local.Y) < WellInside && (Core == SolidCore.Box
            ? MathF.Abs(local.X) < WellInside && MathF.Abs(local.Z) < WellInside
            : local.X * local.X + local.Z * local.Z < WellInside * WellInside);
    }

    private bool AreCoresApart(in Solid other, out JVector point, out JVector towards, out float distance) =>
        NarrowPhase.Distance(this with { Radius = 0 }, other with { Radius = 0 }, Unturned, other.Center - Center,
            out point, out _, out towards, out distance) && distance > 1e-3f;

    public void SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    public void GetCenter(out JVector point) => point = default;

    private Vector3 Farthest(Vector3 direction)
    {
        var along = new Vector3(Vector3.Dot(direction, X), Vector3.Dot(direction, Y), Vector3.Dot(direction, Z));
        var point = Stretch(Core switch
        {
            SolidCore.Box => Vector3.CopySign(Vector3.One, along),
            SolidCore.Cylinder => Unit(along.Flat) with { Y = MathF.CopySign(1, along.Y) },
            _ => FarthestCorner(along),
        });
        return Radius > 0 ? point + Unit(direction) * Radius : point;
    }

    private Vector3 FarthestCorner(Vector3 direction)
    {
        var (best, reach) = (Vector3.Zero, float.MinValue);
        foreach (var point in Points!)
        {
            if (Vector3.Dot(point, direction) > reach)
                (best, reach) = (point, Vector3.Dot(point, direction));
        }
        return best;
    }

    // Search directions shrink with the distance that is left, far below what counts as no direction elsewhere.
    private static Vector3 Unit(Vector3 direction) => direction.LengthSquared() > 1e-30f ? Vector3.Normalize(direction) : default;
}

internal enum SolidCore { Box, Cylinder, Hull }
