/*
 * Compares the pairs that touch on this step with those of the last one, and calls the enter, stay
 * or exit method on both objects. Colliders join through AddSensor and are dropped by the first
 * step that finds them not live. Step finishes the search before it calls any component.
 */
namespace Engine;

/// <summary>Finds what the sensing colliders touch on each physics step, and tells the components on both objects.</summary>
internal sealed class TriggerContacts(ColliderTree colliders)
{
    private readonly List<Collider> sensors = [];
    private readonly List<Collider> near = [];
    private List<Pair> touching = [];
    private List<Pair> touched = [];

    public void AddSensor(Collider sensor)
    {
        // A sensor switched off and on between two steps is still listed.
        if (!sensors.Contains(sensor))
            sensors.Add(sensor);
    }

    public void Step()
    {
        (touched, touching) = (touching, touched);
        // After the swap this list holds the pairs of two steps ago.
        touching.Clear();
        colliders.Refile();
        sensors.RemoveAll(static sensor => !sensor.IsLive);
        foreach (var sensor in sensors)
            Sense(sensor);

        // Exits come first, so that whoever steps from one zone into the next ends up in the next.
        foreach (var pair in touched)
        {
            // Existing is enough here, so a collider that was only switched off still gets its
            // exit.
            if (!touching.Contains(pair) && pair.Older.Exists() && pair.Newer.Exists())
                Tell(pair, ContactPhase.Exit);
        }
        foreach (var pair in touching)
        {
            // An earlier callback of this step may have switched one of them off.
            if (pair.Older.IsLive && pair.Newer.IsLive)
                Tell(pair, touched.Contains(pair) ? ContactPhase.Stay : ContactPhase.Enter);
        }
    }

    private static void Tell(Pair pair, ContactPhase phase)
    {
        Tell(pair.Older.SceneObject, phase, pair.Newer);
        Tell(pair.Newer.SceneObject, phase, pair.Older);
    }

    private static void Tell(SceneObject listener, ContactPhase phase, Collider other)
    {
        for (var i = 0; i < listener.Components.Count; i++)
        {
            if (listener.Components[i].IsLive)
                listener.Components[i].CallTrigger(phase, other);
        }
    }

    private void Sense(Collider sensor)
    {
        var (now, travel) = (sensor.Proxy.Solid, sensor.Travel);
        var before = now.Moved(-travel);
        sensor.Travel = Vector3.Zero;

        colliders.Near(now.Bounds.Including(before.Bounds), new(Physics.AllLayers, Triggers.Include), near);
        foreach (var other in near)
        {
            // The lower id goes first, so two sensors that find each other form one equal pair.
            var pair = sensor.InstanceId < other.InstanceId ? new Pair(sensor, other) : new Pair(other, sensor);
            if (!(sensor.IsTrigger || other.IsTrigger) || other.SceneObject == sensor.SceneObject || touching.Contains(pair))
                continue;
            // A pair that passes through within one step enters now and exits on the next, if
            // apart by then.
            if (now.Overlaps(other.Proxy.Solid) || (!touched.Contains(pair) && Crosses(before, travel, other.Proxy.Solid)))
                touching.Add(pair);
        }
    }

    /// <summary>
    /// A share of 0.5 is a meeting halfway along the travel; above 1 lies past its end.
    /// </summary>
    private static bool Crosses(in Solid mover, Vector3 travel, in Solid other) =>
        travel != Vector3.Zero
        && other.IsSweptBy(mover, Quaternion.Identity, mover.Center, travel, out _, out _, out var share)
        && share is > 0 and <= 1;

    private readonly record struct Pair(Collider Older, Collider Newer);
}
