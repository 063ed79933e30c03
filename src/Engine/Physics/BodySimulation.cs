/*
 * Runs the rigid bodies through the physics solver one fixed step at a time. Bodies are added and
 * removed one by one, and the solver is created with the first of them. Each step lets the bodies
 * prepare, refiles the moved colliders, hands the solver the contacts found in the collider tree,
 * steps it and lets the bodies take up the result.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>Steps the rigid bodies. The solver knows only them: their contacts come from the collider tree.</summary>
internal sealed class BodySimulation(ColliderTree colliders) : IDisposable
{
    private readonly List<RigidBody> bodies = [];
    private readonly List<Collider> near = [];
    private World? solver;

    public void Add(RigidBody body)
    {
        solver ??= new World { Gravity = JVector.Zero, AllowDeactivation = false };
        var simulated = body.Simulated = solver.CreateRigidBody();
        (simulated.Friction, simulated.Restitution) = (body.Friction, body.Bounciness);

        // Everything turns as readily as the ball that fits inside it.
        var size = body.Collider?.Bounds.Size ?? Vector3.One;
        // Half the shortest side, so a box of 1 by 2 by 0.4 gets 0.2. The lower bound keeps a flat
        // collider from having next to no inertia.
        var radius = MathF.Max(0.05f, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2);
        simulated.SetMassInertia(JSymmetricMatrix.Identity * (0.4f * body.Mass * radius * radius), body.Mass);
        bodies.Add(body);
    }

    public void Remove(RigidBody body)
    {
        solver!.Remove(body.Simulated!);
        body.Simulated = null;
        bodies.Remove(body);
    }

    public void Step()
    {
        if (bodies.Count == 0)
            return;

        foreach (var body in bodies)
            body.BeginStep();
        // FindContacts reads a body's own solid before it queries the tree, so the solids must be
        // measured anew first.
        colliders.Refile();
        foreach (var body in bodies)
        {
            if (body.Collider is { IsLive: true } collider)
                FindContacts(body, collider);
        }
        solver!.Step(Time.PhysicsStep, multiThread: false);
        foreach (var body in bodies)
            body.EndStep();
    }

    public void ShowBetweenSteps(float fraction)
    {
        foreach (var body in bodies)
            body.ShowBetweenSteps(fraction);
    }

    public void Dispose() => solver?.Dispose();

    private void FindContacts(RigidBody body, Collider collider)
    {
        var solid = collider.Proxy.Solid;
        colliders.Near(solid.Bounds, new(body.SolidLayers, Triggers.Ignore, collider), near);
        foreach (var other in near)
        {
            var partner = other.Get<RigidBody>()?.Simulated;
            // Two bodies can find each other from both sides; the one with the lower id registers
            // the pair, so that it does not count twice.
            if (other is CapsuleController || (partner is not null && other.InstanceId < collider.InstanceId))
                continue;

            var obstacle = other.Proxy.Solid;
            var gap = solid.GapTo(obstacle);
            if (gap.Width > 0)
                continue;

            // The gap's normal points from the obstacle to the body, while the contact wants it
            // the other way. Width is zero or negative here: at -0.02 the body's point lies 0.02
            // inside the obstacle's surface.
            JVector normal = -gap.Normal;
            var manifold = new CollisionManifold();
            manifold.BuildManifold(solid, obstacle, JQuaternion.Identity, JQuaternion.Identity, solid.Center, obstacle.Center,
                gap.Point + gap.Normal * gap.Width, gap.Point, normal);
            solver!.RegisterContact((ulong)collider.InstanceId, (ulong)other.InstanceId,
                body.Simulated!, partner ?? solver.NullBody, normal, ref manifold);
        }
    }
}
