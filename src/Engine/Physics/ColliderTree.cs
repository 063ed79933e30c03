/*
 * Answers ray casts, shape sweeps and box queries over the colliders. Changed colliders wait in a
 * list until a query calls Refile, which measures them and updates the tree, so every query begins
 * there. The tree narrows the choice by boxes, and the exact solids settle the casts and overlaps.
 * The filter and the gathered hits are shared between calls, so a query must not start inside
 * another.
 */
using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>Finds colliders by place. Those that changed are filed again before the next query; still ones cost nothing.</summary>
internal sealed class ColliderTree
{
    private const float RoomToMove = 0.3f;

    private readonly DynamicTree tree = new((_, _) => false);
    private readonly List<ColliderProxy> changed = [];
    private readonly List<Hit> gathered = [];
    private readonly DynamicTree.RayCastFilterPre admitToRay;
    private readonly DynamicTree.SweepCastFilterPre admitToSweep;
    /// <summary>
    /// Drops hits at distance zero, so a shape that already touches something is not stopped by it.
    /// </summary>
    private readonly DynamicTree.SweepCastFilterPost startsOutside = result => result.Lambda > 0;
    private readonly DynamicTree.SweepCastFilterPost gather;
    /// <summary>
    /// The delegates are built once and read this field, so Prepare must set it before each cast.
    /// </summary>
    private QueryFilter filter;

    public ColliderTree()
    {
        admitToRay = proxy => filter.Admits(((ColliderProxy)proxy).Collider);
        admitToSweep = admitToRay.Invoke;
        gather = result =>
        {
            gathered.Add(new(((ColliderProxy)result.Entity!).Collider, result.PointB, result.Normal, result.Lambda));
            // Turning each hit down keeps the sweep from settling on the nearest, so it goes on to
            // report the rest.
            return false;
        };
    }

    public void NoteChanged(ColliderProxy proxy)
    {
        // The flag keeps a collider that changes several times between queries from being listed
        // twice.
        if (!proxy.IsChanged)
            changed.Add(proxy);
        proxy.IsChanged = true;
    }

    public bool Cast(Ray ray, float distance, QueryFilter wanted, out Hit hit)
    {
        Prepare(wanted);
        hit = default;
        if (!HasLength(ray.Direction, distance)
            || !tree.RayCast(ray.Origin, ray.Direction, distance, admitToRay, null, out var proxy, out var normal, out var reach))
            return false;

        hit = new(((ColliderProxy)proxy!).Collider, ray.At(reach), normal, reach);
        return true;
    }

    public bool Cast(in Solid shape, Vector3 direction, float distance, QueryFilter wanted, out Hit hit)
    {
        Prepare(wanted);
        hit = default;
        if (!HasLength(direction, distance) || !tree.SweepCast(shape, JQuaternion.Identity, shape.Center, direction, distance,
            admitToSweep, startsOutside, out var proxy, out _, out _, out _, out var reach))
            return false;

        // The sweep supplies only the collider and the distance; point and normal are measured
        // with the shape moved to where it stops.
        hit = Touch(shape, direction, ((ColliderProxy)proxy!).Collider, reach);
        return true;
    }

    public void CastAll(in Solid shape, Vector3 direction, float distance, QueryFilter wanted, List<Hit> hits)
    {
        Prepare(wanted);
        hits.Clear();
        if (!HasLength(direction, distance))
            return;

        tree.SweepCast(shape, JQuaternion.Identity, shape.Center, direction, distance, admitToSweep, gather,
            out _, out _, out _, out _, out _);
        foreach (var hit in gathered)
            hits.Add(Touch(shape, direction, hit.Collider, hit.Distance));
        gathered.Clear();
        // Equal distances are ordered by id, so the result does not depend on the tree's layout.
        hits.Sort(static (a, b) => (a.Distance, a.Collider.InstanceId).CompareTo((b.Distance, b.Collider.InstanceId)));
    }

    /// <summary>Lists the colliders that may reach into a box, oldest first.</summary>
    public void Near(Bounds box, QueryFilter wanted, List<Collider> colliders)
    {
        Refile();
        colliders.Clear();
        var sink = new Sink(colliders, wanted);
        // The tree compares filed boxes, which may be roomier than the colliders, so some results
        // can lie outside the box. Callers that need certainty test the solids themselves, as
        // Overlap does.
        tree.Query(ref sink, new JBoundingBox(box.Min, box.Max));
        colliders.Sort(static (a, b) => a.InstanceId - b.InstanceId);
    }

    public void Overlap(in Solid shape, QueryFilter wanted, List<Collider> colliders)
    {
        Near(shape.Bounds, wanted, colliders);
        // Runs backwards so that a removal does not shift the entries still to be tested.
        for (var i = colliders.Count - 1; i >= 0; i--)
        {
            if (!shape.Overlaps(colliders[i].Proxy.Solid))
                colliders.RemoveAt(i);
        }
    }

    public void Refile()
    {
        foreach (var proxy in changed)
        {
            proxy.IsChanged = false;
            // A collider that is no longer live leaves the tree; one that came and went between
            // two queries was never filed, and there is nothing to remove.
            if (proxy.Collider.IsLive)
                File(proxy);
            else if (proxy.IsInTree)
                tree.RemoveProxy(proxy);
            proxy.IsInTree = proxy.Collider.IsLive;
        }
        changed.Clear();
    }

    private static bool HasLength(Vector3 direction, float distance) => distance > 0 && direction != Vector3.Zero;

    private static Hit Touch(in Solid shape, Vector3 direction, Collider collider, float distance)
    {
        var gap = shape.Moved(direction * distance).GapTo(collider.Proxy.Solid);
        return new(collider, gap.Point, gap.Normal, distance);
    }

    private void Prepare(QueryFilter wanted)
    {
        Refile();
        filter = wanted;
    }

    private void File(ColliderProxy proxy)
    {
        // The solid is measured on every change, even when the filed box still holds it, because
        // the exact tests read it directly.
        proxy.Solid = proxy.Collider.Measure();
        var bounds = proxy.Solid.Bounds;
        if (!proxy.IsInTree)
        {
            // The first box fits tightly, which suits colliders that stay put. The box must be set
            // before the proxy is added, since the tree reads its bounds from it.
            proxy.Berth = bounds;
            tree.AddProxy(proxy, active: false);
        }
        else if (!proxy.Berth.Contains(bounds.Min) || !proxy.Berth.Contains(bounds.Max))
        {
            // A collider that has left its box is likely to move again, so the new one has spare
            // room and small moves then leave the tree alone.
            proxy.Berth = bounds.Grown(RoomToMove);
            tree.Update(proxy);
        }
    }

    private readonly struct Sink(List<Collider> colliders, QueryFilter filter) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy proxy)
        {
            if (((ColliderProxy)proxy).Collider is var collider && filter.Admits(collider))
                colliders.Add(collider);
        }
    }
}
