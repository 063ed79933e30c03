namespace Engine;

/// <summary>
/// Swaps far meshes for coarser ones, of which it makes only a few in any frame. Forms that no picture has wanted for a while
/// are let go, as a run through a world would otherwise keep one for everything that it has ever seen from afar.
/// </summary>
internal sealed class DetailPicker
{
    private const int Levels = 6;

    /// <summary>The tolerance of the first level, in metres. Each further level doubles it.</summary>
    private const float Finest = 0.045f;

    private const int FewestTriangles = 48;
    private const int VerticesPerFrame = 3000;

    /// <summary>A coarser form is kept only if it has at most this share of the triangles of the finer one.</summary>
    private const float MostKept = 0.8f;

    /// <summary>About ten seconds of play.</summary>
    private const int FramesKept = 600;

    private const int FramesBetweenSweeps = 300;

    private readonly List<WeakReference<CoarseForms>> made = [];
    private int budget;
    private int frame;

    public void BeginFrame()
    {
        budget = VerticesPerFrame;
        if (++frame % FramesBetweenSweeps == 0)
            DropUnwanted();
    }

    /// <summary>The coarsest form of a mesh that is to hand and strays from it by no more than the tolerance.</summary>
    public Mesh Pick(Mesh mesh, float tolerance)
    {
        if (tolerance < Finest || mesh.Indices.Length < 3 * FewestTriangles || mesh.IsFleeting)
            return mesh;

        var forms = mesh.CoarserForms ??= Track(new CoarseForms(Levels));
        forms.LastWanted = frame;
        var level = Math.Min(Levels - 1, MathF.ILogB(tolerance / Finest));
        if (forms.Levels[level] is null && budget > 0)
        {
            budget -= mesh.Vertices.Length;
            var finer = level == 0 ? mesh : NearestMade(mesh, forms.Levels, level - 1);
            var coarse = MeshSimplifier.Simplify(mesh, Finest * (1 << level));

            // A form that saves the rasteriser little is not worth its memory and the driver's copy of it. Many small meshes
            // hardly give way at the finer levels, which would otherwise hold near copies of them.
            forms.Levels[level] = coarse.Indices.Length > MostKept * finer.Indices.Length ? finer : coarse;
        }
        return NearestMade(mesh, forms.Levels, level);
    }

    private CoarseForms Track(CoarseForms forms)
    {
        made.Add(new(forms));
        return forms;
    }

    /// <summary>Lets go of the forms that have not been wanted for a while, and forgets those of meshes that have gone.</summary>
    private void DropUnwanted()
    {
        for (var i = made.Count - 1; i >= 0; i--)
        {
            if (!made[i].TryGetTarget(out var forms))
            {
                made[i] = made[^1];
                made.RemoveAt(made.Count - 1);
            }
            else if (frame - forms.LastWanted > FramesKept)
                Array.Clear(forms.Levels);
        }
    }

    /// <summary>The form of the level, or else of the nearest finer level that has one, or else the mesh itself.</summary>
    private static Mesh NearestMade(Mesh mesh, Mesh?[] forms, int level)
    {
        while (level > 0 && forms[level] is null)
            level--;
        return forms[level] ?? mesh;
    }
}
