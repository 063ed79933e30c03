namespace Engine.Pathfinding;

/// <summary>Second stage: an unseen fence along every edge from which no other floor can be stepped onto.</summary>
internal static class Ledges
{
    public static List<Hull> Fence(List<Patch> faces, NavBody body)
    {
        using var tree = new BoxTree<Patch>(faces, face => face.Bounds);
        List<Hull> fences = [];
        List<Stretch> ledges = [];
        foreach (var face in faces)
        {
            var neighbours = tree.Overlapping(face.Bounds.Grown(body.Step));
            for (var i = 0; i < face.Outline.Points.Length; i++)
            {
                // Just outside the edge, or two faces with a side in line would each seem to carry the other.
                var outwards = face.Outline.Sides[i].Normal * -2 * Plan.Tolerance;
                var from = face.Incline.Lift(face.Outline.Points[i] + outwards);
                var to = face.Incline.Lift(face.Outline.After(i) + outwards);

                List<Stretch> carried = [.. neighbours.Select(other => Carried(from, to, other, body.Step)).Where(part => !part.IsEmpty)];
                Stretch.FindGaps(carried, 4 * Plan.Tolerance / Vector3.Distance(from, to), ledges);
                foreach (var ledge in ledges)
                    fences.Add(FenceAlong(Vector3.Lerp(from, to, ledge.From), Vector3.Lerp(from, to, ledge.To), body));
            }
        }
        return fences;
    }

    private static Stretch Carried(Vector3 from, Vector3 to, Patch floor, float step)
    {
        var (fromHeight, toHeight) = (floor.Incline.HeightOf(from), floor.Incline.HeightOf(to));
        var reach = step + Plan.Tolerance;
        return floor.Outline.Clip(from.XZ, to.XZ)
            .WherePositive(reach - fromHeight, reach - toHeight)
            .WherePositive(reach + fromHeight, reach + toHeight);
    }

    // Only the feet need ground, so a walker may come nearer to a drop than to a wall.
    private static Hull FenceAlong(Vector3 from, Vector3 to, NavBody body)
    {
        var (low, high) = (Vector3.Up * body.Step, Vector3.Up * body.Step * 2);
        return new Hull([from + low, to + low, from + high, to + high], body.Radius * 0.75f);
    }
}
