/*
 * Collects points until Draw turns each into a left and a right vertex of one reused mesh and
 * joins each pair to the last; Draw leaves the points in place, so Clear must come before the next
 * set.
 */
namespace Engine;

/// <summary>The strip of quads behind a line or a trail, laid out anew for each picture.</summary>
internal sealed class Ribbon
{
    private readonly List<(Vector3 Position, float Width, Color Color)> points = [];
    private readonly Mesh mesh = new() { IsFleeting = true };

    public void Clear() => points.Clear();

    public void Add(Vector3 position, float width, Color color) => points.Add((position, width, color));

    public void Draw(DrawList list, Material material, bool liesFlat)
    {
        if (points.Count < 2)
            return;

        mesh.Clear();
        var along = 0f;
        for (var i = 0; i < points.Count; i++)
        {
            var (position, width, color) = points[i];
            // The clamped indices make before zero at the first point and after zero at the last,
            // where only one segment exists.
            var before = position - points[Math.Max(i - 1, 0)].Position;
            var after = points[Math.Min(i + 1, points.Count - 1)].Position - position;
            var normal = liesFlat ? Vector3.Up : (list.Eye - position).Normalized;
            var side = Vector3.Cross(normal, before.Normalized + after.Normalized).Normalized * (width / 2);
            along += before.Length();

            var left = mesh.Add(new(position - side, normal, new(along, 0), color.Packed));
            mesh.Add(new(position + side, normal, new(along, width), color.Packed));
            // Two vertices for each point, so left - 2 and left - 1 are the previous pair.
            if (i > 0)
                mesh.AddQuad(left - 2, left, left + 1, left - 1);
        }
        list.Add(mesh, material, Matrix4x4.Identity, mesh.Bounds, castsShadow: false);
    }
}
