namespace Engine;

/// <summary>A picture or a text that stands in the world on its own, measured in metres and centred on its object.</summary>
public abstract class WorldGraphic : Component, IWorldOverlay, IColored
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Among things at about the same distance, higher is drawn later.</summary>
    public int SortOrder { get; set; }

    /// <summary>Draws it turned to the camera, whatever the rotation of its object.</summary>
    public bool FacesCamera { get; set; }

    void IWorldOverlay.Draw(Pen pen) => Draw(pen);

    private protected abstract void Draw(in Pen pen);

    protected override void OnEnable() => Runtime.Current.Interface.Overlays.Add(this);

    protected override void OnDisable() => Runtime.Current.Interface.Overlays.Remove(this);
}
