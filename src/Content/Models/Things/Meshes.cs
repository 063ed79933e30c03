namespace Content;

/// <summary>Shapes and ways of modelling that several things share.</summary>
internal static class Meshes
{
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

    /// <summary>A flat band that lies on the floor.</summary>
    public static MeshBuilder FloorRing(this MeshBuilder model, float radius, float width, Color color, float height = 0.06f) => model.Lathe(
        default, [new(radius, height - 0.03f), new(radius - 0.03f, height), new(radius - width, height)], color, sides: (int)(14 + radius * 6));
}
