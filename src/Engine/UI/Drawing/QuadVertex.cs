using System.Runtime.InteropServices;

namespace Engine;

/// <summary>A corner of a quad. <paramref name="Edge"/> is the value of a glyph's distance field at which its ink ends.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, uint Color, float Edge);
