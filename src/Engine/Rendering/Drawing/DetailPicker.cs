namespace Engine;

/// <summary>Swaps far meshes for coarser ones, of which it makes only a few in any frame.</summary>
internal sealed class DetailPicker
{
    private const int Levels = 6;

    /// <summary>The tolerance of the first level, in metres. Each further level doubles it.</summary>
    private const float Finest = 0.045f;

    private const int FewestTriangles = 48;
    private const int VerticesPerFrame = 3000;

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
            forms[level] = MeshSimplifier.Simplify(mesh, Finest * (1 << level));
        }
        while (level > 0 && forms[level] is null)
            level--;
        return forms[level] ?? mesh;
    }
}
