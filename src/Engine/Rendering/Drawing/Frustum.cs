/*
 * Holds the six sides of a view's clip volume as planes whose dot product with a point is negative
 * outside, so that one value, built from a view-projection, can test many boxes.
 */
using System.Runtime.CompilerServices;

namespace Engine;

/// <summary>The space that a view and a projection take in.</summary>
internal readonly struct Frustum
{
    private readonly Sides sides;

    public Frustum(in Matrix4x4 viewProjection)
    {
        var columns = Matrix4x4.Transpose(viewProjection);
        (sides[0], sides[1]) = (columns.W + columns.X, columns.W - columns.X);
        (sides[2], sides[3]) = (columns.W + columns.Y, columns.W - columns.Y);
        (sides[4], sides[5]) = (columns.Z, columns.W - columns.Z);
    }

    /// <summary>False only for a box that is certainly outside.</summary>
    public bool Touches(in Bounds bounds)
    {
        var (centre, reach) = (new Vector4(bounds.Center, 1), new Vector4(bounds.Size / 2, 0));
        foreach (var side in sides)
        {
            // The absolute side finds the corner furthest inwards; if even that is negative, the
            // whole box is outside.
            if (Vector4.Dot(side, centre) + Vector4.Dot(Vector4.Abs(side), reach) < 0)
                return false;
        }
        return true;
    }

    [InlineArray(6)]
    private struct Sides
    {
        private Vector4 first;
    }
}
