namespace Engine;

/// <summary>A text in the world. The size of its style is in metres.</summary>
public sealed class WorldText : WorldGraphic
{
    private const float ReferenceHeight = 720;

    private readonly TextBlock block = new();

    public string Text
    {
        get => block.Text;
        set => block.Text = value;
    }

    public TextStyle Style { get; set; } = new(0.5f) { Outline = 0.09f };

    /// <summary>The room that the text wraps in or shrinks to; an axis left at 0 has no limit.</summary>
    public Vector2 Size { get; set; }

    /// <inheritdoc cref="TextBlock.DrawnCapHeight"/>
    internal float DrawnCapHeight => block.DrawnCapHeight;

    /// <summary>
    /// How tall its capitals may look at most, in pixels of a picture 720 high: nearer than that, it shrinks. A text that
    /// turns to the camera would otherwise fill the screen as the camera comes close. Zero sets no limit.
    /// </summary>
    public float LargestCapitals { get; set; }

    /// <summary>The pose scaled about its middle so that its capitals look no taller than the limit.</summary>
    internal Matrix4x4 Readable(Matrix4x4 pose, Camera camera)
    {
        var depth = Vector3.Dot(pose.Translation - camera.Transform.Position, camera.Transform.Forward);
        var metres = Style.Size * Font.Of(Style.Weight).CapHeight * new Vector3(pose.M21, pose.M22, pose.M23).Length();
        if (LargestCapitals <= 0 || depth <= camera.Near || metres <= 0)
            return pose;

        var pixels = metres / (2 * camera.HalfExtent.Y * depth) * ReferenceHeight;
        return pixels <= LargestCapitals ? pose : Matrix4x4.CreateScale(LargestCapitals / pixels) * pose;
    }

    /// <summary>The pixels that its lines take on the screen as the camera sees them; none behind the camera.</summary>
    public Rectangle? ScreenArea(Camera camera)
    {
        var half = block.Extent(Style, Size) / 2;
        if (half == Vector2.Zero)
            return null;

        var pose = UserInterface.PoseOf(this, camera.Transform);
        Rectangle? area = null;
        foreach (var corner in (ReadOnlySpan<Vector2>)[-half, half, new(-half.X, half.Y), new(half.X, -half.Y)])
        {
            var seen = camera.WorldToScreen(Vector3.Transform(new Vector3(corner, 0), pose));
            if (seen.Z <= camera.Near)
                return null;
            area = area?.Including(seen.XY) ?? new(seen.XY, seen.XY);
        }
        return area;
    }

    /// <inheritdoc cref="TextBlock.SetNumber"/>
    public void SetNumber(int number, string format = "{0}") => block.SetNumber(number, format);

    private protected override void Draw(in Pen pen) => block.Draw(pen, Style, Rectangle.Around(Vector2.Zero, Size), Color);
}
