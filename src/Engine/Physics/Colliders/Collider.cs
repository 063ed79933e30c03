namespace Engine;

/// <summary>A convex volume that follows its transform. It blocks, or as a trigger only reports what touches it.</summary>
public abstract class Collider : Component
{
    private Action? noteMoved;

    protected Collider() => Proxy = new ColliderProxy(this);

    public bool IsTrigger { get; set; }

    /// <summary>The middle of the volume in the object's own space.</summary>
    public Vector3 Center { get; set => Reshape(ref field, value); }

    /// <summary>
    /// Whether the collider looks for trigger contacts on each physics step. Of two that touch, one must be a trigger and
    /// one must look. Capsule controllers and rigid bodies do; set it for an agent or a bullet.
    /// </summary>
    public bool SensesTriggers { get; init; }

    public Bounds Bounds => Measure().Bounds;

    internal ColliderProxy Proxy { get; }

    /// <summary>How far the collider has travelled since the last physics step; being put somewhere is no travel.</summary>
    internal Vector3 Travel { get; set; }

    /// <summary>Adds the surface in the world, three corners a triangle; (b - a) × (c - a) points outwards.</summary>
    public void AppendTriangles(List<Vector3> corners) => SolidSurface.Append(Measure(), corners);

    internal abstract Solid Measure();

    protected override void OnEnable()
    {
        Transform.Moved += noteMoved ??= Proxy.NoteChanged;
        Travel = Vector3.Zero;
        Proxy.NoteChanged();
        if (SensesTriggers || Get<RigidBody>() is not null)
            Runtime.Current.Physics.Contacts.AddSensor(this);
    }

    protected override void OnDisable()
    {
        Transform.Moved -= noteMoved;
        Proxy.NoteChanged();
    }

    private protected void Reshape<T>(ref T measure, T value)
    {
        measure = value;
        if (IsLive)
            Proxy.NoteChanged();
    }
}
