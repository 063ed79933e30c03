namespace Content;

/// <summary>Models what stands under a floor whose top is at the origin.</summary>
internal static class FootingModels
{
    private const float LegSpacing = 6;

    /// <param name="depth">From the top of the floor down to the world's own.</param>
    /// <param name="slope">How much the floor rises for each metre along z.</param>
    public static MeshBuilder Legs(this MeshBuilder model, Footing footing, Vector2 size, float depth, float slope = 0)
    {
        if (footing == Footing.Keel)
            return model.Keel(size, slope);
        if (footing is not (Footing.Piles or Footing.Columns))
            return model;

        var across = Stations(size.X);
        foreach (var z in Stations(size.Y))
        {
            var top = z * slope - GroundKit.Thickness * 0.8f;
            foreach (var x in across)
                model.Leg(footing, new(x, top, z), depth + top + 1);
            foreach (var (left, right) in across.Zip(across.Skip(1)))
            {
                var (high, low) = (top - 0.3f, MathF.Max(top - 2.6f, -depth));
                var color = footing == Footing.Piles ? Palette.Brown : Palette.Rust;
                model.Beam(new(left, high, z), new(right, low, z), 0.16f, color).Beam(new(right, high, z), new(left, low, z), 0.14f, color);
            }
        }
        return model;
    }

    /// <summary>The foam, or the glow, where a footing meets the world's floor.</summary>
    public static MeshBuilder Wash(this MeshBuilder model, Footing footing, Vector2 size, float depth, Surface below)
    {
        var level = 0.06f - depth;
        using var glowing = model.Glowing(0.8f);
        if (footing == Footing.Solid)
        {
            Vector2[] outline =
            [
                .. Shapes.Corners.SelectMany((corner, i) =>
                    MeshBuilder.Arc(new Vector2(corner.X, corner.Z) * size / 2, 0.4f, 180 + 90 * i, 270 + 90 * i, 2)),
            ];
            return model.Sheet([.. outline.Select(point => new Vector3(point.X, level, point.Y))], below.Accent);
        }

        foreach (var z in Stations(size.Y))
        {
            foreach (var x in Stations(size.X))
                model.Disc(new(x, level, z), footing == Footing.Piles ? 0.55f : 0.9f, below.Accent, sides: 10);
        }
        return model;
    }

    private static float[] Stations(float length)
    {
        var (reach, gaps) = (length / 2 - 0.5f, (int)MathF.Ceiling((length - 1) / LegSpacing));
        return length < 2.4f ? [0] : [.. Enumerable.Range(0, gaps + 1).Select(i => float.Lerp(-reach, reach, (float)i / gaps))];
    }

    private static void Leg(this MeshBuilder model, Footing footing, Vector3 top, float length)
    {
        var foot = top + Vector3.Down * length;
        if (footing == Footing.Piles)
        {
            model.Rod(foot + Vector3.Up * 1.5f, top, 0.28f, Palette.DarkWood, sides: 6);
            model.Rod(foot, foot + Vector3.Up * 1.5f, 0.31f, Color.Hex(0x4C6B4A), sides: 6);
        }
        else
        {
            model.Beam(foot, top, 0.5f, Palette.Iron).Box(foot + Vector3.Up * 0.8f, new(0.95f, 1.6f, 0.95f), Palette.Ink, bevel: 0);
        }
    }

    private static MeshBuilder Keel(this MeshBuilder model, Vector2 size, float slope)
    {
        var drop = Math.Clamp(MathF.Min(size.X, size.Y) * 0.3f, 0.5f, 2.2f);
        using var tilted = model.At(Vector3.Down * GroundKit.Thickness, new Vector3(-MathF.Atan(slope) * Maths.RadToDeg, 0, 0));
        model.Box(new(0, -drop * 0.2f, 0), new(size.X * 0.86f, drop * 0.6f, size.Y * 0.9f), Palette.Cream, bevel: drop * 0.25f);
        model.Box(new(0, -drop * 0.6f, 0), new(size.X * 0.55f, drop * 0.7f, size.Y * 0.68f), Palette.Brass, bevel: drop * 0.25f);
        using var glowing = model.Glowing();
        return model.Cone(new(0, -drop * 1.25f, 0), drop * 0.36f, drop * 0.7f, Palette.Lamplight, new(180, 0, 0), sides: 6);
    }
}
