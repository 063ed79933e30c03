namespace Engine;

/// <summary>
/// The walker that a mesh is baked for: an upright cylinder whose lowest <paramref name="Step"/> metres pass over
/// anything. <paramref name="Slope"/> is the steepest floor, in degrees.
/// </summary>
public sealed record NavBody(float Radius = 0.4f, float Height = 1.8f, float Step = 0.5f, float Slope = 46);
