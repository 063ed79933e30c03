namespace Engine;

/// <summary>What the still things' shadows depend on: where the sun's map lies, and which meshes stand still.</summary>
public readonly record struct ShadowKey(Matrix4x4 SunProjection, int StillVersion);
