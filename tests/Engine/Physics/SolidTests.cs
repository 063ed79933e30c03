/*
 * Compares two ways of telling whether solids meet, the yes or no of Overlaps and the width
 * measured by GapTo, over random pairs of boxes, cylinders, capsules and hulls. AnySolid turns
 * random numbers into one solid, and the test draws two of them for each sample.
 */
using CsCheck;

namespace Tests;

public sealed class SolidTests
{
    private static readonly Vector3[] Wedge = [new(-1, -1, -1), new(1, -1, -1), new(0, -1, 1), new(0, 1, 0), new(0.5f, 1, 0.5f)];

    // Centres close enough that most pairs touch, and many lie deep inside each other as a barrel and its own hit zone do.
    private static readonly Gen<Solid> AnySolid =
        Gen.Select(Gen.Int[0, 3], Gen.Float[-1.5f, 1.5f].Array[3], Gen.Float[0, 360].Array[3], Gen.Float[0.05f, 2].Array[3],
            Gen.OneOf(Gen.Const(0f), Gen.Float[0.05f, 0.6f]))
        .Select((core, at, angles, half, radius) =>
        {
            var turn = Quaternion.Euler(angles[0], angles[1], angles[2]);
            var (x, y, z) = (Vector3.Transform(Vector3.UnitX, turn), Vector3.Transform(Vector3.UnitY, turn), Vector3.Transform(Vector3.UnitZ, turn));
            var center = new Vector3(at[0], at[1], at[2]);
            // A cylinder takes half[0] for both of its cross axes, which keeps it round. A capsule
            // gets 0.1 on top, so its radius is never zero even when the rounding drawn is.
            return core switch
            {
                0 => new Solid(SolidCore.Box, center, x * half[0], y * half[1], z * half[2]) { Radius = radius },
                1 => new Solid(SolidCore.Cylinder, center, x * half[0], y * half[1], z * half[0]) { Radius = radius },
                2 => Solid.Capsule(center - y * half[1], center + y * half[1], radius + 0.1f),
                _ => new Solid(SolidCore.Hull, center, x * half[0], y * half[1], z * half[2]) { Radius = radius, Points = Wedge },
            };
        });

    /// <summary>
    /// A width of exactly zero counts as overlapping.
    /// </summary>
    [Fact]
    public void Two_solids_overlap_exactly_when_the_measured_gap_between_them_is_none() =>
        Gen.Select(AnySolid, AnySolid).Sample((first, second) => first.Overlaps(second) == (first.GapTo(second).Width <= 0), iter: 20_000);
}
