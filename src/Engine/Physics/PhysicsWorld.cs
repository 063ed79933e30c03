/*
 * Steps the bodies before the contacts, so that contacts can sweep along the travel bodies leave,
 * and gives both the same collider tree.
 */
namespace Engine;

/// <summary>The physics of one run.</summary>
internal sealed class PhysicsWorld : IDisposable
{
    public PhysicsWorld() => (Contacts, Bodies) = (new(Colliders), new(Colliders));

    public ColliderTree Colliders { get; } = new();

    public TriggerContacts Contacts { get; }

    public BodySimulation Bodies { get; }

    public void Step()
    {
        Bodies.Step();
        Contacts.Step();
    }

    public void Dispose() => Bodies.Dispose();
}
