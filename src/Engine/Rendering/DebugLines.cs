namespace Engine;

/// <summary>Where developers' guide lines go. The game draws none of them; a tool or a test may listen.</summary>
public static class DebugLines
{
    private const int CircleSteps = 16;

    /// <summary>Hears each line with its colour and the seconds that it should stay.</summary>
    public static event Action<Vector3, Vector3, Color, float>? Drawn
    {
        add => Runtime.Current.Stage.DebugLineDrawn += value;
        remove => Runtime.Current.Stage.DebugLineDrawn -= value;
    }

    public static void Line(Vector3 from, Vector3 to, Color color, float seconds = 0) =>
        Runtime.Current.Stage.DebugLineDrawn?.Invoke(from, to, color, seconds);

    /// <summary>Three circles, one about each axis.</summary>
    public static void Sphere(Vector3 centre, float radius, Color color)
    {
        for (var i = 0; i < CircleSteps; i++)
        {
            Vector2 a = OnCircle(i) * radius, b = OnCircle(i + 1) * radius;
            Line(centre + new Vector3(a, 0), centre + new Vector3(b, 0), color);
            Line(centre + new Vector3(a.X, 0, a.Y), centre + new Vector3(b.X, 0, b.Y), color);
            Line(centre + new Vector3(0, a.X, a.Y), centre + new Vector3(0, b.X, b.Y), color);
        }
    }

    private static Vector2 OnCircle(int step) => new(Maths.Cos(360f * step / CircleSteps), Maths.Sin(360f * step / CircleSteps));
}
