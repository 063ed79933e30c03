/*
 * Computes a signed distance, in pixels, for each pixel of a coverage map. SeedEdge gives pixels
 * on the outline a point on it; two opposite sweeps then pass those points from neighbour to
 * neighbour through Compare, and From measures the distance to the point each pixel ends up with.
 * The outermost pixels are neither seeded nor swept, so the shape needs a margin.
 */
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>Turns an anti-aliased shape into each pixel's distance from its edge, negative inside.</summary>
internal static class DistanceField
{
    /// <summary>Finds the edge within the pixels that it crosses, then sweeps down and up, handing on the nearest edge point.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static float[] From(byte[] coverage, int width, int height)
    {
        var nearest = new Vector2[coverage.Length];
        // A point far outside stands for no edge found yet, so any real edge point beats it.
        Array.Fill(nearest, new Vector2(1e4f));
        for (var y = 1; y < height - 1; y++)
        {
            for (var x = 1; x < width - 1; x++)
                SeedEdge(coverage, width, x, y, nearest);
        }

        Sweep(nearest, width, height, 1);
        Sweep(nearest, width, height, -1);

        var field = new float[coverage.Length];
        for (var i = 0; i < field.Length; i++)
            field[i] = Vector2.Distance(nearest[i], new(i % width, i / width)) * (coverage[i] > 127 ? -1 : 1);
        return field;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void SeedEdge(byte[] c, int width, int x, int y, Vector2[] nearest)
    {
        var i = y * width + x;
        var isInside = c[i] > 127;
        // The second test catches an outline that runs exactly between pixels, where none is
        // partly covered.
        var isAtEdge = c[i] is > 0 and < 255
            || (isInside && (c[i - 1] == 0 || c[i + 1] == 0 || c[i - width] == 0 || c[i + width] == 0));
        if (!isAtEdge)
            return;

        // The slope of coverage around the pixel, which points towards fuller pixels.
        var inward = new Vector2(
            c[i + 1 - width] + 2 * c[i + 1] + c[i + 1 + width] - c[i - 1 - width] - 2 * c[i - 1] - c[i - 1 + width],
            c[i + width - 1] + 2 * c[i + width] + c[i + width + 1] - c[i - width - 1] - 2 * c[i - width] - c[i - width + 1]);
        // Half coverage puts the edge through the pixel's centre. A coverage of 51 moves it 0.3
        // inward, and 255 moves it half a pixel outward.
        nearest[i] = new Vector2(x, y) + inward.Normalized * (0.5f - c[i] / 255f);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Sweep(Vector2[] nearest, int width, int height, int step)
    {
        // These four neighbours were already visited in this sweep, so their points are up to
        // date.
        ReadOnlySpan<int> behind = [-step, -step * width, -step * width - 1, -step * width + 1];
        for (var y = step > 0 ? 1 : height - 2; y > 0 && y < height - 1; y += step)
        {
            for (var x = step > 0 ? 1 : width - 2; x > 0 && x < width - 1; x += step)
            {
                foreach (var offset in behind)
                    Compare(nearest, y * width + x, offset, new(x, y));
            }
            // Runs back along the row, so that points also arrive from the side the first pass had
            // not reached.
            for (var x = step > 0 ? width - 2 : 1; x > 0 && x < width - 1; x -= step)
                Compare(nearest, y * width + x, step, new(x, y));
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static void Compare(Vector2[] nearest, int index, int offset, Vector2 point)
    {
        // Measures from this pixel to the neighbour's edge point, so distances do not build up
        // step by step.
        if (Vector2.DistanceSquared(nearest[index + offset], point) < Vector2.DistanceSquared(nearest[index], point))
            nearest[index] = nearest[index + offset];
    }
}
