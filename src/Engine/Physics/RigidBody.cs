namespace Engine;

/// <summary>
/// Lets the solid collider on its object fall, roll and bounce about the object's origin. Setting the transform puts
/// it somewhere else. It is not stopped by capsule controllers: they give way.
/// </summary>
public sealed class RigidBody : Component
{
    private Vector3 force;
    private (Vector3 Position, Quaternion Rotation) previous, current, shown;

    public float Mass { get; init; } = 1;

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; init; } = 20;

    public float Friction { get; init; } = 0.6f;

    public float Bounciness { get; init; }

    /// <summary>The layers that stop the body.</summary>
    public int SolidLayers { get; init; } = Physics.AllLayers;

    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second about each world axis.</summary>
    public Vector3 Spin { get; set; }

    internal Collider? Collider { get; private set; }

    /// <summary>The solver's own body, while this one is live.</summary>
    internal Jitter2.Dynamics.RigidBody? Simulated { get; set; }

    /// <summary>Pushes with this force throughout the next physics step.</summary>
    public void AddForce(Vector3 push) => force += push;

    protected override void OnCreate() => Collider = SceneObject.Components.OfType<Collider>().FirstOrDefault(found => !found.IsTrigger);

    protected override void OnEnable()
    {
        (force, Spin) = (Vector3.Zero, Vector3.Zero);
        Runtime.Current.Physics.Bodies.Add(this);
    }

    protected override void OnDisable() => Runtime.Current.Physics.Bodies.Remove(this);

    internal void BeginStep()
    {
        NoticeTeleport();
        Show(previous = current);

        var body = Simulated!;
        (body.Position, body.Orientation) = current;
        body.Velocity = Velocity + (force / Mass + Vector3.Down * Gravity) * Time.PhysicsStep;
        body.AngularVelocity = Spin;
        force = Vector3.Zero;
    }

    internal void EndStep()
    {
        var body = Simulated!;
        (Velocity, Spin) = (body.Velocity, body.AngularVelocity);
        Show(current = (body.Position, body.Orientation));
        Collider?.Travel = current.Position - previous.Position;
    }

    internal void ShowBetweenSteps(float fraction)
    {
        NoticeTeleport();
        Show((previous.Position.LerpTo(current.Position, fraction), previous.Rotation.SlerpTo(current.Rotation, fraction)));
    }

    private void NoticeTeleport()
    {
        if (shown != (Transform.Position, Transform.Rotation))
            previous = current = (Transform.Position, Transform.Rotation);
    }

    private void Show((Vector3, Quaternion) pose)
    {
        (Transform.Position, Transform.Rotation) = pose;
        shown = (Transform.Position, Transform.Rotation);
    }
}
