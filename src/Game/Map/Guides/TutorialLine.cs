namespace Game;

/// <summary>A guide line laid just above a row of points.</summary>
public sealed class TutorialLine : Component
{
    private const float Lift = 0.2f;

    internal LineRenderer line = null!;

    public void Init(IEnumerable<Vector3> points)
    {
        line.Points.Clear();
        line.Points.AddRange(points.Select(point => point + Vector3.Up * Lift));
    }
}
