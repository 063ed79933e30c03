namespace Content;

internal static partial class Shapes
{
    /// <summary>A plain white box whose middle is at a height, to take a surface.</summary>
    public static Mesh Board(float y, Vector3 size) => new MeshBuilder().Box(Vector3.Up * y, size, Color.White, bevel: 0).Build();

    /// <summary>A sharp box: the cheapest shape, for trim and for far things.</summary>
    public static MeshBuilder Slat(this MeshBuilder model, Vector3 at, Vector3 size, Color color, Vector3 turn = default) =>
        model.Box(at, size, color, bevel: 0, turn);

    /// <summary>A sharp cylinder that stands on a point.</summary>
    public static MeshBuilder Drum(this MeshBuilder model, Vector3 foot, float radius, float height, Color color, int sides = 10,
        float? topRadius = null) =>
        model.Cylinder(foot + Vector3.Up * height / 2, radius, height, color, topRadius: topRadius, bevel: 0, sides: sides);

    /// <summary>A band round an upright cylinder, with no lids.</summary>
    public static MeshBuilder Hoop(this MeshBuilder model, Vector3 at, float radius, float height, Color color, int sides = 12) =>
        model.Lathe(at, [new(radius * 0.9f, -height / 2), new(radius, -height / 2), new(radius, height / 2),
            new(radius * 0.9f, height / 2)], color, sides: sides);

    /// <summary>A flat band that lies on the floor.</summary>
    public static MeshBuilder FloorRing(this MeshBuilder model, float radius, float width, Color color, float height = 0.06f) => model.Lathe(
        default, [new(radius, height - 0.03f), new(radius - 0.03f, height), new(radius - width, height)], color, sides: (int)(14 + radius * 6));
}
