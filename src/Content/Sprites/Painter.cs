using System.Runtime.CompilerServices;

namespace Content;

/// <summary>Paints shapes over one another, anti-aliased. The origin is the middle of the picture and y points up.</summary>
internal sealed class Painter
{
    private const float InkWidth = 3.6f;

    private readonly List<Layer> layers = [];

    private Painter() { }

    /// <summary>The colour at a point, given how far from the shape's edge it is.</summary>
    private delegate Color Brush(Vector2 point, float distance);

    /// <summary>A sprite that is painted when it is first drawn, at <paramref name="density"/> pixels to a unit.</summary>
    public static Sprite Sprite(float width, float height, Action<Painter> paint, float density = 2.5f, Vector2 border = default)
    {
        var (size, columns, rows) = (new Vector2(width, height), (int)(width * density), (int)(height * density));
        return new(new Texture(columns, rows, Paint), size) { Border = border };

        uint[] Paint()
        {
            var painter = new Painter();
            paint(painter);
            var pixels = new uint[columns * rows];
            Parallel.For(0, rows, row =>
                painter.PaintRow(pixels.AsSpan(row * columns, columns), width, ((row + 0.5f) / rows - 0.5f) * height));
            return pixels;
        }
    }

    /// <summary>A sprite whose shapes lie within -50..50.</summary>
    public static Sprite Icon(Action<Painter> paint) => Sprite(100, 100, paint, density: 2.56f);

    public Painter Fill(Shape shape, Color color, float blur = 0) => Add(shape, blur, (_, _) => color);

    /// <summary>Blends from one colour at a height to another at a greater one.</summary>
    public Painter Gradient(Shape shape, (float Y, Color Color) low, (float Y, Color Color) high) =>
        Add(shape, 0, (point, _) => Color.Lerp(low.Color, high.Color, Maths.InverseLerp(low.Y, high.Y, point.Y)));

    /// <summary>The dark outline that every toy-like thing has, heavier underneath.</summary>
    public Painter Ink(Shape shape, float width = InkWidth) => Fill((shape | shape.Moved(0, -width * 0.4f)).Grown(width), Hues.Ink);

    /// <summary>A piece of glossy plastic: lit along its top and shaded along its bottom.</summary>
    public Painter Plastic(Shape shape, Color color, float depth = 5)
    {
        var (shade, shine) = (Hues.Shade(color), color.Lighter(0.55f));
        return Add(shape, 0, (point, distance) =>
        {
            var body = color.Lighter(0.2f * Maths.InverseLerp(-20, 45, point.Y));
            if (distance < -depth * 1.3f)
                return body;
            body = Color.Lerp(body, shade, shape.DistanceTo(point + new Vector2(0.25f, -1) * depth) * 1.5f + 0.5f);
            return Color.Lerp(body, shine, shape.DistanceTo(point + new Vector2(-0.15f, 0.5f) * depth) * 1.5f + 0.5f);
        });
    }

    /// <summary>Outlined plastic.</summary>
    public Painter Solid(Shape shape, Color color, float ink = InkWidth, float depth = 5) =>
        Ink(shape, ink).Plastic(shape, color, depth);

    public Painter Shine(Shape shape) => Fill(shape, Color.White with { A = 0.75f });

    /// <summary>Takes away what has been painted so far within a shape.</summary>
    public Painter Erase(Shape shape, float blur = 0) => Add(shape, blur, null);

    private Painter Add(Shape shape, float blur, Brush? brush)
    {
        layers.Add(new(shape, blur, brush));
        return this;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void PaintRow(Span<uint> pixels, float width, float y)
    {
        var pixelSize = width / pixels.Length;
        Span<Vector4> row = stackalloc Vector4[pixels.Length];
        foreach (var (shape, blur, brush) in layers)
        {
            var softness = MathF.Max(pixelSize * 1.4f, blur);
            for (var x = 0; x < row.Length; x++)
            {
                var point = new Vector2((x + 0.5f) * pixelSize - width / 2, y);
                var distance = shape.DistanceTo(point);
                if (distance > softness / 2)
                {
                    // Nothing can be nearer than the distance, give or take what slanting does to it.
                    x += (int)MathF.Min(row.Length, 0.7f * (distance - softness / 2) / pixelSize);
                    continue;
                }

                var coverage = Maths.SmoothStep(softness / 2, -softness / 2, distance);
                row[x] = brush?.Invoke(point, distance) is { } color
                    ? Vector4.Lerp(row[x], color.ToVector() with { W = 1 }, color.A * coverage)
                    : row[x] * (1 - coverage);
            }
        }

        for (var x = 0; x < row.Length; x++)
            pixels[x] = Color.From(row[x]).Packed;
    }

    private sealed record Layer(Shape Shape, float Blur, Brush? Brush);
}
