namespace Engine;

/// <summary>Where a cast met a collider. The normal points out of the collider, towards what was cast.</summary>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
