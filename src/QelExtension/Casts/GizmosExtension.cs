/*
 * Outlines a capsule in debug lines: a sphere at both ends, and four lines along the sides that
 * join them.
 */
namespace QelExtension;

/// <summary>Shapes drawn for developers.</summary>
public static class GizmosExtension
{
    public static void DrawCapsule(Vector3 startPos, Vector3 endPos, float radius, Color color)
    {
        DebugLines.Sphere(startPos, radius, color);
        DebugLines.Sphere(endPos, radius, color);
        foreach (var axis in (ReadOnlySpan<Vector3>)[Vector3.Left, Vector3.Forward])
        {
            // The cross product stands at a right angle to the capsule's length, so side reaches
            // from its middle line to its surface.
            var side = Vector3.Cross(startPos - endPos, axis).Normalized * radius;
            DebugLines.Line(startPos + side, endPos + side, color);
            DebugLines.Line(startPos - side, endPos - side, color);
        }
    }
}
