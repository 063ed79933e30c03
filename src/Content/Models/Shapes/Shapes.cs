namespace Content;

/// <summary>What many models share: turns, spacings, outlines and ways of repeating a part.</summary>
internal static partial class Shapes
{
    /// <summary>Turns a round shape to face along z, or an outline to lie level with its y along z.</summary>
    public static Vector3 Tipped => new(90, 0, 0);

    /// <summary>Turns a round shape to lie along x.</summary>
    public static Vector3 Sideways => new(0, 0, 90);

    /// <summary>Left and right.</summary>
    public static int[] Sides => [-1, 1];

    public static (int X, int Z)[] Corners => [(-1, -1), (1, -1), (1, 1), (-1, 1)];

    /// <summary>Evenly spaced values from one end to the other, at most a gap apart.</summary>
    public static float[] Spaced(float from, float to, float gap)
    {
        var gaps = Math.Max(1, (int)MathF.Ceiling(MathF.Abs(to - from) / gap));
        return [.. Enumerable.Range(0, gaps + 1).Select(i => float.Lerp(from, to, (float)i / gaps))];
    }

    /// <summary>The middles of as many equal stretches of a length as fit, counted from the middle of the length.</summary>
    public static float[] Middles(float length, float spacing)
    {
        var count = Math.Max(1, Maths.RoundToInt(length / spacing));
        return [.. Enumerable.Range(0, count).Select(i => ((i + 0.5f) / count - 0.5f) * length)];
    }

    /// <summary>Angles evenly spaced round a circle.</summary>
    public static IEnumerable<float> Around(int count) => Enumerable.Range(0, count).Select(i => 360f * i / count);

    public static Vector3 Bearing(float angle, float radius, float y = 0) =>
        new(Maths.Sin(angle) * radius, y, Maths.Cos(angle) * radius);

    /// <summary>Points of a slack line between two ends.</summary>
    public static Vector3[] Sagging(Vector3 from, Vector3 to, float sag, int steps = 6) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => (float)i / steps).Select(t => Vector3.Lerp(from, to,
            t) + Vector3.Down * (sag * 4 * t * (1 - t)))];

    public static Vector2[] Star(float radius) =>
        [.. Enumerable.Range(0, 10).Select(i => new Vector2(-Maths.Sin(i * 36), Maths.Cos(i * 36)) * radius * (i % 2 == 0 ? 1 : 0.48f))];

    /// <summary>A model that shines by itself, so that it stands out in the shade too.</summary>
    public static Mesh Glowing(float amount, Action<MeshBuilder> shape)
    {
        var model = new MeshBuilder();
        using (model.Glowing(amount))
            shape(model);
        return model.Build();
    }

    /// <summary>Models the right half, and mirrors it for the left.</summary>
    public static MeshBuilder BothSides(this MeshBuilder model, Action<MeshBuilder> half)
    {
        half(model);
        using (model.At(default, scale: new Vector3(-1, 1, 1)))
            half(model);
        return model;
    }

    /// <summary>Models something several times, evenly turned about the upright axis.</summary>
    public static MeshBuilder AllRound(this MeshBuilder model, int count, Action<MeshBuilder> part)
    {
        for (var i = 0; i < count; i++)
        {
            using (model.At(default, new Vector3(0, 360f * i / count, 0)))
                part(model);
        }
        return model;
    }
}
