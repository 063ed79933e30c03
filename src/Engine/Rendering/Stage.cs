namespace Engine;

/// <summary>Everything of a run that can be seen. It does no work until a host asks for a draw list.</summary>
public sealed class Stage
{
    private readonly List<Renderer> loose = [];

    /// <summary>The cameras that are switched on.</summary>
    public ListView<Camera> LiveCameras => new(Cameras);

    internal List<Camera> Cameras { get; } = [];

    internal List<Light> Lights { get; } = [];

    internal List<Sky> Skies { get; } = [];

    internal ChunkGrid Chunks { get; } = new();

    internal Action<Vector3, Vector3, Color, float>? DebugLineDrawn { get; set; }

    public bool HasLights => Lights.Count > 0;

    /// <summary>
    /// The materials of all in the scene, in sight or not and switched on or not, so that a renderer can get ready for them
    /// before they come into play.
    /// </summary>
    public IEnumerable<Material> Materials =>
        Scene.FindAll<Renderer>(includeInactive: true).Select(renderer => renderer.Material).Concat(Chunks.Materials).Distinct();

    /// <summary>Fills a list with what a camera sees.</summary>
    public void Collect(Camera camera, DrawList list)
    {
        if (camera.Target is null)
            MergeStillMeshes();

        list.Begin(camera, AtmosphereFor(camera), Chunks.Version);
        Chunks.Draw(list, camera.CullingMask);
        foreach (var renderer in loose)
        {
            if (!Sees(camera, renderer))
                continue;
            list.IsDrawingSubject = camera.Subject is { } subject && renderer.Transform.IsWithin(subject);
            list.IsDrawingFigure = !list.IsDrawingSubject && (camera.FigureLayers & 1 << renderer.SceneObject.Layer) != 0;
            list.Faded = renderer.Faded;
            renderer.Draw(list);
        }
        (list.IsDrawingSubject, list.IsDrawingFigure, list.Faded) = (false, false, 0);
        foreach (var light in Lights)
        {
            if (Sees(camera, light))
                list.Add(light);
        }
        list.End();
    }

    /// <summary>
    /// Whether a mesh that moves, or has not yet settled, stands drawn on a ray between its origin and a distance: the
    /// racers, thrown things and swaying props that carry no collider for a ray of physics to find; one faded away is not there. Boxes around them are
    /// tested, and a box that holds either end of the ray is what the ray starts or ends in, not something in front.
    /// </summary>
    public bool IsMovingMeshOn(Ray ray, float distance, int layers, Transform? ignored = null)
    {
        var end = ray.At(distance);
        foreach (var renderer in loose)
        {
            if (renderer is not MeshRenderer { Mesh: not null, Material.Blend: Blend.Opaque, Faded: < 1 } mesh || !Sees(layers, renderer))
                continue;
            var box = mesh.Bounds;
            if (!box.Contains(ray.Origin) && !box.Contains(end) && box.IsCrossedBy(ray, distance)
                && (ignored is null || !renderer.Transform.IsWithin(ignored)))
                return true;
        }
        return false;
    }

    internal void Add(Renderer renderer)
    {
        renderer.StageIndex = loose.Count;
        loose.Add(renderer);
    }

    internal void Remove(Renderer renderer)
    {
        var last = loose[renderer.StageIndex] = loose[^1];
        last.StageIndex = renderer.StageIndex;
        loose.RemoveAt(loose.Count - 1);
        renderer.StageIndex = -1;
    }

    private static bool Sees(Camera camera, Component thing) => Sees(camera.CullingMask, thing);

    private static bool Sees(int layers, Component thing) => (layers & 1 << thing.SceneObject.Layer) != 0;

    private Atmosphere AtmosphereFor(Camera camera) => camera.Target is null && Skies.Count > 0 ? Skies[^1]
        .Atmosphere : Atmosphere.Default;

    private void MergeStillMeshes()
    {
        for (var i = loose.Count - 1; i >= 0; i--)
            (loose[i] as MeshRenderer)?.MergeIfStill();
    }
}
