/*
 * Turns pictures, glyphs, bordered sprites and pie sectors into quads of four posed and tinted
 * vertices. Picture, Glyph and Sliced all go through Quad, which drops what has no size or colour;
 * Sector adds its own quads, as their corners form no rectangle. Quads land in List in the order
 * of the calls.
 */
namespace Engine;

/// <summary>Writes quads into a list, under the pose, tint and clip of the thing being drawn.</summary>
internal readonly record struct Pen(QuadList List, Matrix4x4 Pose, Color Tint, Rectangle? Clip = null)
{
    public void Picture(Texture texture, Rectangle area, Rectangle uv, Color color) => Quad(texture, false, area, uv, color, 0);

    public void Glyph(Texture atlas, Rectangle area, Rectangle uv, Color color, float edge) => Quad(atlas, true, area, uv, color, edge);

    /// <summary>A sprite stretched over an area, its border kept at <paramref name="borderScale"/> times its natural size.</summary>
    public void Sliced(Sprite sprite, Rectangle area, Color color, float borderScale)
    {
        // Borders that do not fit shrink on both axes alike, so round corners stay round.
        var room = area.Size / Vector2.Max(sprite.Border * 2, new(1e-6f));
        // A border of 10 on an area of 100 by 12 gives a room of (5, 0.6), so at scale 1 both
        // borders shrink to 6 and just fill the height.
        var border = sprite.Border * MathF.Min(borderScale, MathF.Min(room.X, room.Y));
        var inset = sprite.Border / sprite.Size;
        ReadOnlySpan<Vector2> stops = [area.Min, area.Min + border, area.Max - border, area.Max];
        ReadOnlySpan<Vector2> uvs = [Vector2.Zero, inset, Vector2.One - inset, Vector2.One];
        // Quad drops the cells that are left with no width or height.
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
                Picture(sprite.Texture, Cell(stops, x, y), Cell(uvs, x, y), color);
        }
    }

    /// <summary>A share of a picture, swept clockwise from twelve o'clock.</summary>
    public void Sector(Texture texture, Rectangle area, Color color, float share)
    {
        var (packed, sweep) = ((color * Tint).Packed, share * 360);
        // A share of 0.3 sweeps 108 degrees: one quad from 0 to 90, then one from 90 to 108 whose
        // last two corners coincide, making a triangle. The stop at 45 degrees takes in the area's
        // own corner. A share of 0 adds nothing.
        for (var from = 0f; from < sweep; from += 90)
        {
            var to = MathF.Min(from + 90, sweep);
            List.Add(texture, false, Clip,
            [
                At(area, new(0.5f), packed),
                At(area, Rim(from), packed),
                At(area, Rim(MathF.Min(from + 45, to)), packed),
                At(area, Rim(to), packed),
            ]);
        }
    }

    private static Rectangle Cell(ReadOnlySpan<Vector2> stops, int x, int y) =>
        new(new(stops[x].X, stops[y].Y), new(stops[x + 1].X, stops[y + 1].Y));

    private static Vector2 Rim(float degrees)
    {
        var direction = new Vector2(Maths.Sin(degrees), Maths.Cos(degrees));
        // Scaling the larger component to 0.5 puts the point on the unit square's edge: 45 degrees
        // gives (1, 1), and 90 gives (1, 0.5).
        return new Vector2(0.5f) + direction / (2 * MathF.Max(MathF.Abs(direction.X), MathF.Abs(direction.Y)));
    }

    /// <summary>
    /// One share serves as both place and texture coordinate, so a sector uncovers the picture
    /// without shifting it.
    /// </summary>
    private QuadVertex At(Rectangle area, Vector2 uv, uint color) => Corner(area.At(uv), uv, color, 0);

    private QuadVertex Corner(Vector2 point, Vector2 uv, uint color, float edge) =>
        new(Vector3.Transform(new(point, 0), Pose), uv, color, edge);

    private void Quad(Texture texture, bool isGlyph, Rectangle area, Rectangle uv, Color color, float edge)
    {
        if (area.Width <= 0 || area.Height <= 0 || color.A <= 0)
            return;

        var packed = (color * Tint).Packed;
        List.Add(texture, isGlyph, Clip,
        [
            Corner(area.Min, uv.Min, packed, edge),
            Corner(new(area.Max.X, area.Min.Y), new(uv.Max.X, uv.Min.Y), packed, edge),
            Corner(area.Max, uv.Max, packed, edge),
            Corner(new(area.Min.X, area.Max.Y), new(uv.Min.X, uv.Max.Y), packed, edge),
        ]);
    }
}
