namespace Engine;

/// <summary>A run's canvases and world overlays: lays them out, points at them and hands the host their quads.</summary>
public sealed class UserInterface
{
    // How much nearer, in metres, one step of sort order makes an overlay count.
    private const float SortBias = 0.5f;

    private readonly QuadList screenQuads = new();
    private readonly QuadList worldQuads = new();
    private readonly List<(float Distance, int Index)> drawOrder = [];

    internal UserInterface() => Pointers = new PointerRouter(Canvases);

    /// <summary>The canvases on the screen, bottom first.</summary>
    internal List<Canvas> Canvases { get; } = [];

    internal List<IWorldOverlay> Overlays { get; } = [];

    internal List<LayoutGroup> Layouts { get; } = [];

    internal PointerRouter Pointers { get; }

    /// <summary>The screen's quads, in pixels. They are good until the next call.</summary>
    public QuadList DrawScreen()
    {
        screenQuads.Clear();
        foreach (var canvas in Canvases)
            CanvasPainter.Draw(canvas.Transform, new(screenQuads, canvas.Transform.LocalToWorld, Color.White));
        return screenQuads;
    }

    /// <summary>The quads that stand in the world before a camera, far to near. They are good until the next call.</summary>
    public QuadList DrawWorld(Transform eye, int layerMask = ~0)
    {
        drawOrder.Clear();
        for (var i = 0; i < Overlays.Count; i++)
        {
            if ((layerMask & 1 << Overlays[i].Transform.SceneObject.Layer) != 0)
                drawOrder.Add((Vector3.Distance(Overlays[i].Transform.Position, eye.Position) - SortBias * Overlays[i].SortOrder, i));
        }
        drawOrder.Sort(static (a, b) => a.Distance == b.Distance ? a.Index - b.Index : b.Distance.CompareTo(a.Distance));

        worldQuads.Clear();
        foreach (var (_, index) in drawOrder)
            Overlays[index].Draw(new(worldQuads, PoseOf(Overlays[index], eye), Color.White));
        return worldQuads;
    }

    internal void Show(Canvas canvas) =>
        Canvases.Insert(Canvases.FindLastIndex(other => other.SortOrder <= canvas.SortOrder) + 1, canvas);

    internal void LayOut()
    {
        foreach (var canvas in Canvases)
            canvas.FitScreen();
        foreach (var layout in Layouts)
            layout.Arrange();
    }

    /// <summary>Where an overlay stands, and which way it faces, as seen from an eye.</summary>
    internal static Matrix4x4 PoseOf(IWorldOverlay overlay, Transform eye)
    {
        if (!overlay.FacesCamera)
            return overlay.Transform.LocalToWorld;

        var pose = Matrix4x4.CreateScale(overlay.Transform.Scale) * Matrix4x4.CreateFromQuaternion(eye.Rotation);
        pose.Translation = overlay.Transform.Position;
        return overlay is WorldText text && eye.SceneObject.Get<Camera>() is { } camera ? text.Readable(pose, camera) : pose;
    }
}
