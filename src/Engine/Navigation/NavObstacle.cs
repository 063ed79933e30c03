namespace Engine;

/// <summary>
/// Cuts a collider out of the walkable ground while both are switched on, and again wherever it comes to rest after a
/// move. Colliders at or below an obstacle are not baked.
/// </summary>
public sealed class NavObstacle : Component
{
    private const float SettlingSeconds = 0.25f;

    private Matrix4x4 pose;
    private float? settlesAt;

    public required Collider Shape { get; init; }

    /// <summary>The corners of what is cut out, if anything is; a new array each time that changes.</summary>
    internal Vector3[] Points { get; private set; } = [];

    internal Bounds Bounds { get; private set; }

    private bool IsSolid => IsLive && Shape.Enabled && Shape.SceneObject.IsActive;

    protected override void OnEnable() => Measure();

    protected override void OnDisable() => Measure();

    protected override void OnUpdate()
    {
        if (Shape.Transform.LocalToWorld != pose)
            (pose, settlesAt) = (Shape.Transform.LocalToWorld, Time.Now + SettlingSeconds);
        if (Time.Now >= settlesAt || IsSolid != Points.Length > 0)
            Measure();
    }

    private void Measure()
    {
        var world = Runtime.Current.Navigation;
        world.Switch(this, on: false);
        (pose, settlesAt, Points, Bounds) = (Shape.Transform.LocalToWorld, null, IsSolid ? NavSurface.CornersOf(Shape) : [], Shape.Bounds);
        if (IsSolid)
            world.Switch(this, on: true);
    }
}
