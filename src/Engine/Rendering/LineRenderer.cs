namespace Engine;

/// <summary>A ribbon through points. Its pattern runs along u in metres, and across v from 0 to the width.</summary>
public sealed class LineRenderer : Renderer
{
    private readonly Ribbon ribbon = new();

    public List<Vector3> Points { get; init; } = [];

    public float Width { get; init; } = 0.2f;

    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the points are in the object's space and not the world's.</summary>
    public bool IsLocal { get; init; }

    /// <summary>Whether it lies like a carpet and does not turn to face the camera.</summary>
    public bool LiesFlat { get; init; }

    internal override void Draw(DrawList list)
    {
        ribbon.Clear();
        foreach (var point in Points)
            ribbon.Add(IsLocal ? Transform.ToWorld(point) : point, Width, Color);
        ribbon.Draw(list, Material, LiesFlat);
    }
}
