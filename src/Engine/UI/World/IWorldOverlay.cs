namespace Engine;

/// <summary>Something flat and unlit that stands in the world. Its front is seen when looking along its forward axis.</summary>
internal interface IWorldOverlay
{
    Transform Transform { get; }

    /// <summary>Among overlays at about the same distance, higher is drawn later.</summary>
    int SortOrder { get; }

    bool FacesCamera { get; }

    void Draw(Pen pen);
}
