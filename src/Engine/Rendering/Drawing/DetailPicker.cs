namespace Engine;

/// <summary>Swaps far meshes for coarser ones, of which it makes only a few in any frame.</summary>
internal sealed class DetailPicker
{
    private const int Levels = 6;

    /// <summary>The tolerance of the first level, in metres. Each further level doubles it.</summary>
    private const float Finest = 0.045f;

    private const int FewestTriangles = 48;
    private const int VerticesPerFrame = 3000;

    /// <summary>A coarser form is kept only if it has at most this share of the triangles of the finer one.</summary>
    private const float MostKept = 0.8f;

    private int budget;

    public void BeginFrame() => budget = VerticesPerFrame;

    /// <summary>The coarsest form of a mesh that is to hand and strays from it by no more than the tolerance.</summary>
    public Mesh Pick(Mesh mesh, float tolerance)
    {
        if (tolerance < Finest || mesh.Indices.Length < 3 * FewestTriangles || mesh.IsFleeting)
            return mesh;

        var forms = mesh.CoarserForms ??= new Mesh?[Levels];
        var level = Math.Min(Levels - 1, MathF.ILogB(tolerance / Finest));
        if (forms[level] is null && budget > 0)
        {
            budget -= mesh.Vertices.Length;
            var finer = level == 0 ? mesh : NearestMade(mesh, forms, level - 1);
            var coarse = MeshSimplifier.Simplify(mesh, Finest * (1 << level));

            // A form that saves the rasteriser little is not worth its memory and the driver's copy of it. Many small meshes
            // hardly give way at the finer levels, which would otherwise hold near copies of them.
            forms[level] = coarse.Indices.Length > MostKept * finer.Indices.Length ? finer : coarse;
        }
        return NearestMade(mesh, forms, level);
    }

    /// <summary>The form of the level, or else of the nearest finer level that has one, or else the mesh itself.</summary>
    private static Mesh NearestMade(Mesh mesh, Mesh?[] forms, int level)
    {
        while (level > 0 && forms[level] is null)
            level--;
        return forms[level] ?? mesh;
    }
}
