/*
 * Turns a mesh into the pixels of an outlined picture. Paint has Fit place the corners in the
 * picture, Fill draw the triangles into colors and depths, and GapsToModel measure how far the
 * empty samples are from the model; it then averages blocks of 2 by 2 samples into pixels. A
 * colour of 0 marks an empty sample. The buffers are never cleared, so a painter is good for one
 * picture, and Portrait makes a new one each time.
 */
namespace Content;

/// <summary>Rasterises a mesh without perspective at twice the size wanted, then outlines it and scales it down.</summary>
internal sealed class PortraitPainter(int size)
{
    private const float Margin = 0.04f;
    /// <summary>
    /// A share of the picture's side, so the outline keeps its proportion at any size: 0.011 * 512
    /// is about 5.6 samples, or 2.8 pixels of 256.
    /// </summary>
    private const float OutlineWidth = 0.011f;

    private static readonly Vector3 Sun = Vector3.Normalize(new(-0.45f, 0.65f, -0.62f));
    /// <summary>
    /// Halfway between the sun and the viewer, who is on the side of smaller Z.
    /// </summary>
    private static readonly Vector3 Highlight = Vector3.Normalize(Sun + Vector3.Back);
    private static readonly Vector3 Shade = new(0.62f, 0.62f, 0.76f);
    private static readonly Vector3 Daylight = new(1.05f, 1.03f, 1);

    private readonly int side = size * 2;
    private readonly uint[] colors = new uint[size * size * 4];
    private readonly float[] depths = new float[size * size * 4];

    /// <summary>Premultiplied pixels, bottom row first.</summary>
    public uint[] Paint(Mesh mesh, Quaternion view, float top)
    {
        var corners = Fit(mesh, view, top);
        var indices = mesh.Indices;
        for (var i = 0; i < indices.Length; i += 3)
            Fill(corners[indices[i]], corners[indices[i + 1]], corners[indices[i + 2]]);

        var gaps = GapsToModel();
        var ink = Palette.Ink.ToVector();
        var pixels = new uint[size * size];
        for (var pixel = 0; pixel < pixels.Length; pixel++)
        {
            // The lower left sample of the pixel's block. With a size of 256, pixel 257 is column
            // 1 of row 1, so it starts at 2 * 512 + 2 = 1026.
            var first = pixel / size * 2 * side + pixel % size * 2;
            var sum = Vector4.Zero;
            // Ink is full up to the outline's width and fades out over one more sample. Scaling
            // all four channels keeps the result premultiplied.
            foreach (var i in (ReadOnlySpan<int>)[first, first + 1, first + side, first + side + 1])
                sum += gaps[i] == 0 ? Unpacked(colors[i]) : ink * Maths.Clamp01(OutlineWidth * side + 1 - gaps[i]);
            pixels[pixel] = Color.From(sum / 4).Packed;
        }
        return pixels;
    }

    private static Vector4 Unpacked(uint color) => new Vector4(color & 255, color >> 8 & 255, color >> 16 & 255, color >> 24) / 255;

    private static uint Lit(in Sample sample)
    {
        // Blending the corners' normals shortens them, so the length is restored before the dot
        // products.
        var normal = sample.Normal.Normalized;
        var light = Vector3.Lerp(Shade, Daylight, Maths.SmoothStep(-0.25f, 0.85f, Vector3.Dot(normal, Sun)));
        var gloss = 0.14f * Maths.SmoothStep(0.93f, 1, Vector3.Dot(normal, Highlight));
        // A glow of 1 replaces the light with plain white, so the paint keeps its own colour in
        // shadow.
        var lit = sample.Paint.AsVector3() * Vector3.Lerp(light, Vector3.One, sample.Paint.W) + new Vector3(gloss);
        return Color.From(new(lit, 1)).Packed;
    }

    private Sample[] Fit(Mesh mesh, Quaternion view, float top)
    {
        // The glow takes the place of the colour's alpha, which is not used.
        var corners = Array.ConvertAll(mesh.Vertices.ToArray(), vertex =>
            new Sample(view * vertex.Position, view * vertex.Normal, Unpacked(vertex.Color) with { W = vertex.Glow }));

        // With heights from 0 to 2 and a top of 0.6, the cut is at 0.8. The small allowance keeps
        // rounding from dropping the lowest corners when top is 1. The mesh needs at least one
        // vertex, as Max throws on an empty sequence.
        var cut = float.Lerp(corners.Max(corner => corner.At.Y), corners.Min(corner => corner.At.Y), top) - 1e-4f;
        var frame = corners.Where(corner => corner.At.Y >= cut)
            .Aggregate(Bounds.Empty, (bounds, corner) => bounds.Including(corner.At));
        // Corners above the cut set the frame, whose longer side fills 92% of the picture. Those
        // below it are still placed, and Fill clips what falls outside.
        var zoom = side * (1 - 2 * Margin) / MathF.Max(frame.Size.X, frame.Size.Y);
        return Array.ConvertAll(corners, corner => corner with { At = (corner.At - frame.Center) * zoom + new Vector3(side / 2f) });
    }

    private void Fill(in Sample a, in Sample b, in Sample c)
    {
        var area = Vector2.Cross(b.At.XY - a.At.XY, c.At.XY - a.At.XY);
        // Drops triangles that wind counter-clockwise in the picture, as they face away, and those
        // of no area, which would divide by zero below.
        if (area >= 0)
            return;

        // Limits the box to the picture, so that the index into the buffers stays in range.
        var low = Vector3.Max(Vector3.Min(a.At, Vector3.Min(b.At, c.At)), Vector3.Zero);
        var high = Vector3.Min(Vector3.Max(a.At, Vector3.Max(b.At, c.At)), new(side - 1));
        for (var y = (int)MathF.Ceiling(low.Y); y <= high.Y; y++)
        {
            for (var x = (int)MathF.Ceiling(low.X); x <= high.X; x++)
            {
                // The weights of a, b and c at this sample: at a itself, u is 1 and the others are
                // 0.
                var u = ((b.At.X - x) * (c.At.Y - y) - (b.At.Y - y) * (c.At.X - x)) / area;
                var v = ((c.At.X - x) * (a.At.Y - y) - (c.At.Y - y) * (a.At.X - x)) / area;
                var w = 1 - u - v;
                // The tolerance lets neighbouring triangles both claim a sample on their shared
                // edge, so rounding leaves no holes.
                if (u < -1e-4f || v < -1e-4f || w < -1e-4f)
                    continue;

                var (at, i) = (a.At * u + b.At * v + c.At * w, y * side + x);
                // Depths start at 0, which means nothing until a colour is stored, so the colour
                // is tested first. Smaller Z is nearer, and on a tie the earlier triangle stays.
                if (colors[i] != 0 && at.Z >= depths[i])
                    continue;

                depths[i] = at.Z;
                colors[i] = Lit(new(at, a.Normal * u + b.Normal * v + c.Normal * w, a.Paint * u + b.Paint * v + c.Paint * w));
            }
        }
    }

    /// <summary>About how far each sample is from the model, by one sweep up the picture and one down.</summary>
    private float[] GapsToModel()
    {
        var gaps = Array.ConvertAll(colors, color => color != 0 ? 0f : side);
        foreach (var step in (ReadOnlySpan<int>)[1, -1])
        {
            var row = step * side;
            // Starts one row and one sample in, so that the neighbours already swept lie inside
            // the array in both directions.
            for (var i = step > 0 ? side + 1 : gaps.Length - side - 2; i >= 0 && i < gaps.Length; i += step)
            {
                var straight = float.MinNative(gaps[i - step], gaps[i - row]) + 1;
                // A diagonal step costs 1.41 and a straight one 1. A sample 3 across and 1 up gets
                // 1.41 + 2 = 3.41, where the true distance is 3.16.
                var slanted = float.MinNative(gaps[i - row - 1], gaps[i - row + 1]) + 1.41f;
                gaps[i] = float.MinNative(gaps[i], float.MinNative(straight, slanted));
            }
        }
        return gaps;
    }

    /// <summary>A point of the surface. The paint's fourth channel is its glow.</summary>
    private readonly record struct Sample(Vector3 At, Vector3 Normal, Vector4 Paint);
}
