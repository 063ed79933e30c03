namespace Engine;

/// <summary>
/// Casts and overlaps among the colliders as they stand now. Directions need not be unit vectors. A first-hit cast
/// passes through what it starts inside. Lists of results are cleared first, and nothing is allocated.
/// </summary>
public static class Physics
{
    public const int AllLayers = -1;

    private static ColliderTree Colliders => Runtime.Current.Physics.Colliders;

    public static bool CastRay(Ray ray, float distance, out Hit hit, int layers = AllLayers, Triggers triggers = Triggers.Include) =>
        Colliders.Cast(ray, distance, new(layers, triggers), out hit);

    public static bool CastSphere(Vector3 center, float radius, Vector3 direction, float distance, out Hit hit,
        int layers = AllLayers, Triggers triggers = Triggers.Include) =>
        CastCapsule(center, center, radius, direction, distance, out hit, layers, triggers);

    /// <summary>Sweeps the capsule around two sphere centres.</summary>
    public static bool CastCapsule(Vector3 first, Vector3 second, float radius, Vector3 direction, float distance, out Hit hit,
        int layers = AllLayers, Triggers triggers = Triggers.Include) =>
        Colliders.Cast(Solid.Capsule(first, second, radius), direction.Normalized, distance, new(layers, triggers), out hit);

    /// <summary>Every hit, nearest first; what the capsule starts inside is hit at distance 0. Equal centres make a sphere.</summary>
    public static void CastCapsuleAll(Vector3 first, Vector3 second, float radius, Vector3 direction, float distance, List<Hit> hits,
        int layers = AllLayers, Triggers triggers = Triggers.Include) =>
        Colliders.CastAll(Solid.Capsule(first, second, radius), direction.Normalized, distance, new(layers, triggers), hits);

    /// <summary>Equal centres make a sphere.</summary>
    public static void OverlapCapsule(Vector3 first, Vector3 second, float radius, List<Collider> colliders,
        int layers = AllLayers, Triggers triggers = Triggers.Include) =>
        Colliders.Overlap(Solid.Capsule(first, second, radius), new(layers, triggers), colliders);

    public static void OverlapBox(Vector3 center, Vector3 halfSize, Quaternion rotation, List<Collider> colliders,
        int layers = AllLayers, Triggers triggers = Triggers.Include)
    {
        var box = new Solid(SolidCore.Box, center,
            rotation * Vector3.Right * halfSize.X, rotation * Vector3.Up * halfSize.Y, rotation * Vector3.Forward * halfSize.Z);
        Colliders.Overlap(box, new(layers, triggers), colliders);
    }
}

/// <summary>Whether a query sees trigger colliders.</summary>
public enum Triggers { Include, Ignore }
