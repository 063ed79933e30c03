namespace Game;

/// <summary>The points of a patrol, in order. The first is home.</summary>
public sealed class PatrolArea : Component
{
    internal List<Transform> points = [];

    private int pointIndex;

    public Transform DefaultPoint() => points[0];

    /// <summary>The first call gives the second point.</summary>
    public Transform GetSequencePoint() => points[pointIndex = (pointIndex + 1) % points.Count];

    public Transform GetRandomPoint() => points.RandomElement()!;

    public Transform GetNextWayPoint() => GetSequencePoint();
}
