namespace Engine;

/// <summary>A character's quad around its origin and the step to the next, at a type size of 1, and its place in the atlas.</summary>
internal sealed record Glyph(Rectangle Box, Rectangle Uv, float Advance);
