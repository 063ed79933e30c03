namespace Engine;

/// <summary>The root of a tree of widgets: laid over the whole screen, or standing in the world. Canvases do not nest.</summary>
public sealed class Canvas : Widget, IWorldOverlay
{
    /// <summary>Higher is drawn later and pointed at first; among equals, the one switched on last.</summary>
    public int SortOrder { get; init; }

    /// <summary>A canvas in the world keeps its own pose and size, and takes no pointer events.</summary>
    public bool IsInWorld { get; init; }

    public bool FacesCamera { get; set; }

    /// <summary>The camera whose view of the world the canvas's markers refer to; with none, the main one.</summary>
    public Camera? Camera { get; set; }

    void IWorldOverlay.Draw(Pen pen) => CanvasPainter.Draw(Transform, pen);

    internal void FitScreen()
    {
        var scale = Get<CanvasScaler>()?.Scale ?? 1;
        Rect.Size = Screen.Size / scale;
        Transform.LocalScale = new(scale);
        Transform.Position = new(Screen.Size / 2, 0);
    }

    protected override void OnEnable()
    {
        if (IsInWorld)
        {
            Runtime.Current.Interface.Overlays.Add(this);
            return;
        }
        Runtime.Current.Interface.Show(this);
        FitScreen();
    }

    protected override void OnDisable()
    {
        Runtime.Current.Interface.Overlays.Remove(this);
        Runtime.Current.Interface.Canvases.Remove(this);
    }
}
