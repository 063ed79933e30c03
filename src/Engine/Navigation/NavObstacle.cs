namespace Engine;

/// <summary>Cuts a box out of the walkable ground while enabled, where it was switched on. Colliders at or below it are not baked.</summary>
public sealed class NavObstacle : Component
{
    public Vector3 Center { get; init; }

    public Vector3 Size { get; init; } = Vector3.One;

    /// <summary>A new array each time the obstacle is switched on.</summary>
    internal Vector3[] Points { get; private set; } = [];

    internal Bounds Bounds { get; private set; }

    protected override void OnEnable()
    {
        var lowest = Center - Size / 2;
        Points = [.. Enumerable.Range(0, 8).Select(i => Transform.ToWorld(lowest + Size * new Vector3(i & 1, i >> 1 & 1, i >> 2)))];
        Bounds = Bounds.Around(Center, Size).Transformed(Transform.LocalToWorld);
        Runtime.Current.Navigation.Switch(this, on: true);
    }

    protected override void OnDisable() => Runtime.Current.Navigation.Switch(this, on: false);
}
