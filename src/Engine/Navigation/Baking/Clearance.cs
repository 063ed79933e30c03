using System.Buffers;

namespace Engine.Pathfinding;

/// <summary>Fourth stage: takes away the ground on which a walker's body would touch a solid.</summary>
internal static class Clearance
{
    public static List<Patch> Carve(List<Patch> ground, List<Hull> solids, NavBody body)
    {
        using var tree = new BoxTree<int>(Enumerable.Range(0, solids.Count), index => solids[index].Reach);

        // Pieces of one floor share its incline, and a door across many of them casts the same shadow on each.
        var cast = ArrayPool<(Incline Floor, ConvexPolygon? Shadow)?>.Shared.Rent(solids.Count);
        Array.Clear(cast, 0, solids.Count);
        List<Patch> clear = new(ground.Count);
        List<ConvexPolygon> shadows = [];
        foreach (var patch in ground)
        {
            var room = new Bounds(patch.Bounds.Min + Vector3.Up * body.Step, patch.Bounds.Max + Vector3.Up * body.Height);
            shadows.Clear();
            foreach (var index in tree.Overlapping(room))
            {
                if (cast[index] is not { } known || known.Floor != patch.Incline)
                    cast[index] = known = (patch.Incline, Shadow(solids[index], patch.Incline, body));
                if (known.Shadow is { } shadow)
                    shadows.Add(shadow);
            }
            patch.AddWithout(shadows, clear);
        }
        ArrayPool<(Incline, ConvexPolygon?)?>.Shared.Return(cast, clearArray: true);
        return clear;
    }

    /// <summary>The plan of the slice of a solid between a walker's knees and head, with its clearance around it.</summary>
    private static ConvexPolygon? Shadow(Hull solid, Incline floor, NavBody body)
    {
        var (knees, head) = (body.Step + Plan.Tolerance, body.Height - Plan.Tolerance);
        var points = solid.Points;
        Span<float> heights = stackalloc float[points.Length];
        for (var i = 0; i < points.Length; i++)
            heights[i] = floor.HeightOf(points[i]);

        List<Vector2> slice = [];
        for (var a = 0; a < points.Length; a++)
        {
            if (heights[a] >= knees && heights[a] <= head)
                slice.Add(points[a].XZ);
            for (var b = 0; b < points.Length && heights[a] < head; b++)
            {
                foreach (var level in (ReadOnlySpan<float>)[knees, head])
                {
                    if (heights[a] < level && heights[b] > level)
                        slice.Add(points[a].XZ + (points[b] - points[a]).XZ * ((level - heights[a]) / (heights[b] - heights[a])));
                }
            }
        }
        return ConvexPolygon.Around(slice)?.Grown(solid.Clearance);
    }
}
