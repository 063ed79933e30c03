namespace Engine;

/// <summary>Where an object is, and its place in the tree. World values are worked out when first read after a change.</summary>
public sealed class Transform : Entity
{
    private readonly List<Transform> children = [];
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld;
    private Quaternion worldRotation;
    private Vector3 worldScale;
    private bool isStale = true;

    internal Transform(SceneObject sceneObject) => SceneObject = sceneObject;

    /// <summary>
    /// Raised when the world pose goes out of date, by its own change or an ancestor's, and not again until it has been read.
    /// A listener only notes the fact; it must not read or move transforms.
    /// </summary>
    internal event Action? Moved;

    public SceneObject SceneObject { get; }

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    public ListView<Transform> Children => new(children);

    /// <summary>The object's rectangle on a canvas, made on first use with no size.</summary>
    public RectTransform Rect
    {
        get
        {
            if (RectIfAny is null)
                (RectIfAny = SceneObject.Add(new RectTransform())).ResolveInPlace();
            return RectIfAny;
        }
    }

    internal RectTransform? RectIfAny { get; private set; }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 LocalAngles
    {
        get => localRotation.Angles;
        set => LocalRotation = Quaternion.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh().worldRotation;
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverted * value);
    }

    public Vector3 Angles
    {
        get => Rotation.Angles;
        set => Rotation = Quaternion.Euler(value);
    }

    /// <summary>The product of the scales up the tree; exact unless a turned child sits in an unevenly scaled parent.</summary>
    public Vector3 Scale => Fresh().worldScale;

    public ref readonly Matrix4x4 LocalToWorld => ref Fresh().localToWorld;

    public Vector3 Forward => Rotation * Vector3.Forward;

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    /// <summary>The place among the parent's children; later ones are drawn over earlier ones on a canvas.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?.children is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>A point of this transform's space in the world.</summary>
    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>A point of the world in this transform's space.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Divide(localRotation.Inverted * ((Parent?.ToLocal(worldPoint) ?? worldPoint) - localPosition), localScale);

    public void LookAt(Vector3 point)
    {
        if ((point - Position).Normalized != Vector3.Zero)
            Rotation = Quaternion.Look(point - Position);
    }

    /// <summary>Turns by Euler angles about the transform's own axes.</summary>
    public void Rotate(Vector3 angles) => LocalRotation = Quaternion.Normalize(localRotation * Quaternion.Euler(angles));

    /// <summary>Whether this is <paramref name="ancestor"/> or lies anywhere below it.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Moves under another parent, or to the top of the scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && (parent.IsDestroyed || parent.IsWithin(this)))
            throw new ArgumentException($"'{parent.SceneObject.Name}' cannot be the parent of '{SceneObject.Name}'.", nameof(parent));

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Detach();
        Attach(parent);
        RectIfAny?.Resolve();
        if (keepWorldPose)
            (Position, Rotation, LocalScale) = (position, rotation, Divide(scale, parent?.Scale ?? Vector3.One));

        SceneObject.RefreshActivity();
    }

    internal void Attach(Transform? parent)
    {
        Parent = parent;
        if (parent is null)
            Runtime.Current.Scenes.AddRoot(SceneObject);
        else
            parent.children.Add(this);
        Invalidate();
    }

    internal void Detach()
    {
        if (Parent is null)
            Runtime.Current.Scenes.RemoveRoot(SceneObject);
        else
            Parent.children.Remove(this);
    }

    internal void MarkDestroyed() => IsDestroyed = true;

    // Things are scaled to nothing as they pop in and out, which must not breed infinities.
    private static Vector3 Divide(Vector3 value, Vector3 scale) =>
        value / Vector3.ConditionalSelect(Vector3.LessThan(Vector3.Abs(scale), new Vector3(1e-6f)), Vector3.One, scale);

    private void Change<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;
        part = value;
        Invalidate();
    }

    private void Invalidate()
    {
        if (isStale)
            return;
        isStale = true;
        Moved?.Invoke();
        foreach (var child in children)
            child.Invalidate();
    }

    private Transform Fresh()
    {
        if (!isStale)
            return this;

        isStale = false;
        localToWorld = Matrix4x4.CreateFromQuaternion(localRotation);
        (localToWorld.X, localToWorld.Y, localToWorld.Z) =
            (localToWorld.X * localScale.X, localToWorld.Y * localScale.Y, localToWorld.Z * localScale.Z);
        localToWorld.Translation = localPosition;
        (worldRotation, worldScale) = (localRotation, localScale);
        if (Parent is not null)
        {
            localToWorld *= Parent.LocalToWorld;
            worldRotation = Parent.worldRotation * localRotation;
            worldScale *= Parent.worldScale;
        }
        return this;
    }
}
