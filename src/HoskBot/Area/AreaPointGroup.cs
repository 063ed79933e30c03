namespace HoskBot;

/// <summary>One stop on the way through a stage: waypoints to choose among, and where to go from them.</summary>
public sealed class AreaPointGroup : Component
{
    public const string AreaPointTag = "AreaPoint";

    public List<Transform> Points { get; init; } = [];

    /// <summary>Empty at the last stop of a stage.</summary>
    public List<AreaPointGroup> NextGroups { get; init; } = [];

    /// <summary>Where a racer on its way to this stop may come to grief.</summary>
    public List<BotSuicidePoint> SuicidePoints { get; init; } = [];

    public bool HasNext => NextGroups.Count > 0;

    /// <summary>Whether a position lies more than a distance ahead of a target that faces along a direction.</summary>
    public static bool IsFrontOf(Vector3 position, Vector3 target, Vector3 direction, float minFrontDistance) =>
        Vector3.Dot((position - target - direction * minFrontDistance).Normalized, direction) > 0;

    public AreaPointGroup GetRandomNextGroup() => NextGroups.RandomElement()!;

    public Transform GetRandomPoint() => Points.RandomElement()!;

    /// <summary>Those in front of a racer, added to <paramref name="results"/> or to a new list.</summary>
    public List<BotSuicidePoint> GetValidSuicidePoints(
        Vector3 target, Vector3 direction, float minFrontDistance, List<BotSuicidePoint>? results = null)
    {
        results ??= [];
        foreach (var point in SuicidePoints)
        {
            if (IsFrontOf(point.Transform.Position, target, direction, minFrontDistance))
                results.Add(point);
        }
        return results;
    }

    public void DrawGizmos()
    {
        foreach (var point in Points)
            DebugLines.Sphere(point.Position, 0.3f, Color.Green);
        foreach (var next in NextGroups)
            DebugLines.Line(Transform.Position, next.Transform.Position, Color.Green);
    }
}
