namespace Engine.Pathfinding;

/// <summary>An open stretch of a cell's side.</summary>
internal readonly record struct Portal(Vector2 From, Vector2 To, HalfPlane Side, Cell Beyond);
