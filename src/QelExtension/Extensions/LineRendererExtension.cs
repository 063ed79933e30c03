/*
 * Copies a line's points into a new array or list, which can be changed without moving the line.
 */
namespace QelExtension;

/// <summary>Copies of a line's points.</summary>
public static class LineRendererExtension
{
    public static Vector3[] GetPoints(this LineRenderer line) => [.. line.Points];

    public static List<Vector3> ListPosition(this LineRenderer line) => [.. line.Points];
}
