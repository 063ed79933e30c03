namespace Engine;

/// <summary>Makes a coarser mesh for the distance, by drawing together the two ends of every edge too short to be seen.</summary>
internal sealed class MeshSimplifier
{
    /// <summary>
    /// Corners of triangles this many times the tolerance stay put, so that a wall never swallows what is fixed to it.
    /// </summary>
    private const float LargeFace = 2.5f;

    private const int MostRounds = 6;

    private readonly Mesh source;

    /// <summary>For each vertex, the first one at the same spot: seams of colour or normal must move as one.</summary>
    private readonly int[] spots;

    /// <summary>For each spot, the one that it has been drawn to.</summary>
    private readonly int[] targets;

    /// <summary>Spots that never move: the corners of large faces.</summary>
    private readonly bool[] isFixed;

    /// <summary>For each spot that is still drawn, how far the farthest spot drawn to it started out from it.</summary>
    private readonly float[] reach;

    private MeshSimplifier(Mesh source)
    {
        this.source = source;
        var count = source.Vertices.Length;
        (spots, targets, isFixed, reach) = (new int[count], new int[count], new bool[count], new float[count]);
        var firsts = new Dictionary<Vector3, int>(count);
        for (var i = 0; i < count; i++)
        {
            var spot = Vector3.Round(source.Vertices[i].Position * 512);
            spots[i] = targets[i] = firsts.TryAdd(spot, i) ? i : firsts[spot];
        }
    }

    /// <summary>No vertex moves further than the tolerance. Gives the mesh itself when there is little to gain.</summary>
    public static Mesh Simplify(Mesh mesh, float tolerance)
    {
        var simplifier = new MeshSimplifier(mesh);
        simplifier.FixLargeFaces(tolerance * LargeFace);
        simplifier.CollapseShortEdges(tolerance);
        var coarse = simplifier.Rebuild();
        return coarse.Indices.Length < mesh.Indices.Length * 0.9f ? coarse : mesh;
    }

    private static int NextCorner(int index) => index % 3 == 2 ? index - 2 : index + 1;

    private int SpotAt(int index) => spots[source.Indices[index]];

    private float EdgeLength(int index) =>
        Vector3.Distance(source.Vertices[SpotAt(index)].Position, source.Vertices[SpotAt(NextCorner(index))].Position);

    private void FixLargeFaces(float size)
    {
        for (var i = 0; i < source.Indices.Length; i += 3)
        {
            if (EdgeLength(i) > size && EdgeLength(i + 1) > size && EdgeLength(i + 2) > size)
                isFixed[SpotAt(i)] = isFixed[SpotAt(i + 1)] = isFixed[SpotAt(i + 2)] = true;
        }
    }

    /// <summary>
    /// Goes round until nothing more gives way, as a spot that others are drawn to holds still for the rest of its round. A
    /// spot drawn to another takes along those already drawn to it, and goes only where none of them ends up further than
    /// the tolerance from where it began.
    /// </summary>
    private void CollapseShortEdges(float tolerance)
    {
        var heldThisRound = new bool[spots.Length];
        for (var round = 0; round < MostRounds; round++)
        {
            Array.Copy(isFixed, heldThisRound, isFixed.Length);
            var collapsed = false;
            for (var i = 0; i < source.Indices.Length; i++)
            {
                var (from, to) = (TargetOf(SpotAt(i)), TargetOf(SpotAt(NextCorner(i))));
                if (from == to || heldThisRound[from])
                    continue;
                var further = Vector3.Distance(source.Vertices[from].Position, source.Vertices[to].Position) + reach[from];
                if (further >= tolerance)
                    continue;
                (targets[from], heldThisRound[to], reach[to]) = (to, true, MathF.Max(reach[to], further));
                collapsed = true;
            }
            if (!collapsed)
                return;
        }
    }

    private int TargetOf(int spot)
    {
        while (targets[spot] != spot)
            spot = targets[spot] = targets[targets[spot]];
        return spot;
    }

    private Mesh Rebuild()
    {
        var coarse = new Mesh();
        var copies = new int[spots.Length];
        Array.Fill(copies, -1);
        for (var i = 0; i < source.Indices.Length; i += 3)
        {
            var (a, b, c) = (TargetOf(SpotAt(i)), TargetOf(SpotAt(i + 1)), TargetOf(SpotAt(i + 2)));
            if (a != b && b != c && c != a)
                coarse.AddTriangle(Copy(source.Indices[i]), Copy(source.Indices[i + 1]), Copy(source.Indices[i + 2]));
        }
        return coarse;

        int Copy(int vertex)
        {
            // One that looks like the vertex that it was drawn to becomes that vertex.
            var target = TargetOf(spots[vertex]);
            var (own, other) = (source.Vertices[vertex], source.Vertices[target]);
            if (own.Color == other.Color && Vector3.Dot(own.Normal, other.Normal) > 0.5f
                && Vector2.Distance(own.Uv, other.Uv) < 3 * Vector3.Distance(own.Position, other.Position))
                (vertex, own) = (target, other);

            return copies[vertex] >= 0 ? copies[vertex] : copies[vertex] = coarse.Add(own with { Position = other.Position });
        }
    }
}
