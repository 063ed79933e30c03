namespace Engine;

/// <summary>Makes a coarser mesh for the distance, by drawing together the two ends of every edge too short to be seen.</summary>
internal sealed class MeshSimplifier
{
    /// <summary>
    /// Corners of triangles this many times the tolerance stay put, so that a wall never swallows what is fixed to it.
    /// </summary>
    private const float LargeFace = 2.5f;

    private readonly Mesh source;

    /// <summary>For each vertex, the first one at the same spot: seams of colour or normal must move as one.</summary>
    private readonly int[] spots;

    /// <summary>For each spot, the one that it has been drawn to.</summary>
    private readonly int[] targets;

    private readonly bool[] isFixed;

    private MeshSimplifier(Mesh source)
    {
        this.source = source;
        var count = source.Vertices.Length;
        (spots, targets, isFixed) = (new int[count], new int[count], new bool[count]);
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

    private void CollapseShortEdges(float tolerance)
    {
        for (var i = 0; i < source.Indices.Length; i++)
        {
            var (from, to) = (SpotAt(i), targets[SpotAt(NextCorner(i))]);
            if (!isFixed[from] && targets[from] == from
                && Vector3.Distance(source.Vertices[from].Position, source.Vertices[to].Position) < tolerance)
                (targets[from], isFixed[to]) = (to, true);
        }
    }

    private Mesh Rebuild()
    {
        var coarse = new Mesh();
        var copies = new int[spots.Length];
        Array.Fill(copies, -1);
        for (var i = 0; i < source.Indices.Length; i += 3)
        {
            var (a, b, c) = (targets[SpotAt(i)], targets[SpotAt(i + 1)], targets[SpotAt(i + 2)]);
            if (a != b && b != c && c != a)
                coarse.AddTriangle(Copy(source.Indices[i]), Copy(source.Indices[i + 1]), Copy(source.Indices[i + 2]));
        }
        return coarse;

        int Copy(int vertex)
        {
            // One that looks like the vertex that it was drawn to becomes that vertex.
            var target = targets[spots[vertex]];
            var (own, other) = (source.Vertices[vertex], source.Vertices[target]);
            if (own.Color == other.Color && Vector3.Dot(own.Normal, other.Normal) > 0.5f
                && Vector2.Distance(own.Uv, other.Uv) < 3 * Vector3.Distance(own.Position, other.Position))
                (vertex, own) = (target, other);

            return copies[vertex] >= 0 ? copies[vertex] : copies[vertex] = coarse.Add(own with { Position = other.Position });
        }
    }
}
