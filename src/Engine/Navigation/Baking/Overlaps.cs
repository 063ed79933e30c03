namespace Engine.Pathfinding;

/// <summary>Third stage: where faces lie within a step of one another only the top one stays, so that they meet edge to edge.</summary>
internal static class Overlaps
{
    public static List<Patch> KeepTopmost(List<Patch> faces, NavBody body)
    {
        using var tree = new BoxTree<int>(Enumerable.Range(0, faces.Count), index => faces[index].Bounds);
        List<Patch> kept = [];
        foreach (var (index, face) in faces.Index())
        {
            var covers = tree.Overlapping(face.Bounds.Grown(body.Step))
                .Where(other => other != index)
                .Select(other => Cover(face, faces[other], winsTies: other < index, body.Step));
            face.AddWithout(covers.OfType<ConvexPolygon>(), kept);
        }
        return kept;
    }

    private static ConvexPolygon? Cover(Patch face, Patch other, bool winsTies, float step)
    {
        float Rise(Vector2 point) => other.Incline.HeightAt(point) - face.Incline.HeightAt(point);

        // Magnified, since a hair's breadth of height is a long way across faces that are nearly parallel.
        const float Magnified = 1000;
        var handicap = winsTies ? -Plan.Tolerance : Plan.Tolerance;
        var above = other.Outline.WherePositive([.. other.Outline.Points.Select(point => (Rise(point) - handicap) * Magnified)]);
        return above?.WherePositive([.. above.Points.Select(point => (step + 2 * Plan.Tolerance - Rise(point)) * Magnified)]);
    }
}
