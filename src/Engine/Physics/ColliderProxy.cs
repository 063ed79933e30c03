using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>A collider's leaf in the tree, holding its volume as of the last query.</summary>
internal sealed class ColliderProxy(Collider collider) : IDynamicTreeProxy, IRayCastable, ISweepTestable
{
    public Solid Solid;

    public Collider Collider => collider;

    public bool IsChanged { get; set; }

    public bool IsInTree { get; set; }

    /// <summary>The box under which the tree has filed the collider; it need not be filed again while it stays inside.</summary>
    public Bounds Berth { get; set; }

    public int SetIndex { get; set; } = -1;

    public int NodePtr { get; set; }

    public JVector Velocity => default;

    public JBoundingBox WorldBoundingBox => new(Berth.Min, Berth.Max);

    public void NoteChanged() => Runtime.Current.Physics.Colliders.NoteChanged(this);

    public bool RayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        var isHit = Solid.IsHitBy(origin, direction, out var outward, out lambda);
        normal = outward;
        return isHit && lambda > 0;
    }

    public bool Sweep<T>(in T support, in JQuaternion orientation, in JVector position, in JVector sweep,
        out JVector pointA, out JVector pointB, out JVector normal, out float lambda) where T : ISupportMappable
    {
        var isHit = Solid.IsSweptBy(support, orientation, position, sweep, out var point, out normal, out lambda);
        pointA = pointB = point;
        return isHit;
    }
}
