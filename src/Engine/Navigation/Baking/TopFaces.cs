namespace Engine.Pathfinding;

/// <summary>First stage: the faces of the solids that are level enough to stand on.</summary>
internal static class TopFaces
{
    // Faces are grown a little, so that boxes that abut, or planks with cracks between them, overlap.
    private const float Overhang = 0.08f;

    public static List<Patch> Find(List<Hull> solids, NavBody body)
    {
        List<Patch> faces = [];
        foreach (var solid in solids)
        {
            foreach (var incline in UpperPlanes(solid.Points, Maths.Cos(body.Slope)))
            {
                var onFace = solid.Points.Where(point => incline.HeightOf(point) > -Plan.Tolerance).Select(point => point.XZ);
                if (ConvexPolygon.Around([.. onFace]) is { Points.Length: > 2 } outline)
                    faces.Add(new Patch(outline.Grown(Overhang), incline));
            }
        }
        return faces;
    }

    // A solid has so few points that trying every three of them beats building a hull.
    private static List<Incline> UpperPlanes(Vector3[] points, float leastUpright)
    {
        List<Incline> planes = [];
        for (var a = 0; a < points.Length; a++)
        {
            for (var b = a + 1; b < points.Length; b++)
            {
                for (var c = b + 1; c < points.Length; c++)
                {
                    var normal = Vector3.Cross(points[b] - points[a], points[c] - points[a]).Normalized;
                    if (MathF.Abs(normal.Y) < leastUpright)
                        continue;
                    var plane = new Incline(points[a], -normal.XZ / normal.Y);
                    if (IsAbove(plane, points) && !IsAmong(plane, planes))
                        planes.Add(plane);
                }
            }
        }
        return planes;
    }

    private static bool IsAbove(Incline plane, Vector3[] points)
    {
        foreach (var point in points)
        {
            if (plane.HeightOf(point) > Plan.Tolerance / 2)
                return false;
        }
        return true;
    }

    private static bool IsAmong(Incline plane, List<Incline> planes) =>
        planes.Exists(known => Vector2.Distance(known.Gradient, plane.Gradient) < 0.01f);
}
