/*
 * Hashes each whole-numbered grid corner into a pseudo-random unit direction and blends the slopes
 * of the four corners around a point, so the same point gives the same value with no stored state.
 */
namespace Engine;

/// <summary>Smooth gradient noise.</summary>
public static class Noise
{
    /// <summary>Two-dimensional Perlin noise in 0..1.</summary>
    public static float Perlin(float x, float y)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (dx, dy) = (x - column, y - row);
        var lower = float.Lerp(Slope(column, row, dx, dy), Slope(column + 1, row, dx - 1, dy), Fade(dx));
        var upper = float.Lerp(Slope(column, row + 1, dx, dy - 1), Slope(column + 1, row + 1, dx - 1, dy - 1), Fade(dx));
        // With unit directions the blend peaks in the middle of a cell at sqrt(0.5), about 0.707;
        // times sqrt(0.5) that is 0.5, so the result spans 0..1.
        return Maths.Clamp01(0.5f + float.Lerp(lower, upper, Fade(dy)) * MathF.Sqrt(0.5f));
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    private static float Slope(int column, int row, float dx, float dy)
    {
        var hash = (uint)column * 0x9E3779B1u ^ (uint)row * 0x85EBCA77u;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6Du;
        var (sine, cosine) = MathF.SinCos((hash >> 16) * (MathF.Tau / 65536));
        return cosine * dx + sine * dy;
    }
}
