/*
 * Admits a collider whose layer bit is set, unless it is Except or a trigger while triggers are
 * ignored; layer 3 needs bit value 8.
 */
using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>Which colliders a query sees.</summary>
internal readonly record struct QueryFilter(int Layers, Triggers Triggers, Collider? Except = null)
{
    public bool Admits(Collider collider) =>
        (Layers & 1 << collider.SceneObject.Layer) != 0 && (Triggers == Triggers.Include || !collider.IsTrigger) && collider != Except;
}
