namespace Engine;

/// <summary>A run of quads that one draw call can draw. The clip is in screen pixels.</summary>
public readonly record struct QuadBatch(Texture Texture, bool IsGlyphs, Rectangle? Clip, int FirstQuad, int QuadCount);
