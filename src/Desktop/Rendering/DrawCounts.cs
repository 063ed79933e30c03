namespace Desktop;

/// <summary>The meshes and triangles of one picture, its shadows included.</summary>
public readonly record struct DrawCounts(int Calls, int Triangles);
