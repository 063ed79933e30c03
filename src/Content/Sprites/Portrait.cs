namespace Content;

/// <summary>Pictures of models, so that what a screen shows matches what stands in the world.</summary>
public static class Portrait
{
    /// <summary>A square, outlined picture of a mesh, painted when it is first drawn.</summary>
    /// <param name="mesh">Makes the model, which faces +z.</param>
    /// <param name="yaw">How far it is turned aside from facing the viewer, in degrees.</param>
    /// <param name="pitch">How far the viewer looks down on it.</param>
    /// <param name="top">The share of its height, from the top, that fills the picture: about 0.6 for head and shoulders.</param>
    /// <param name="size">Pixels along a side.</param>
    public static Sprite Of(Func<Mesh> mesh, float yaw = 20, float pitch = 8, float top = 1, int size = 256)
    {
        var view = Quaternion.Euler(-pitch, 0, 0) * Quaternion.Euler(0, 180 + yaw, 0);
        return new(new Texture(size, size, () => new PortraitPainter(size).Paint(mesh(), view, top)));
    }
}
