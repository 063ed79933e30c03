namespace Engine.Pathfinding;

/// <summary>A stretch of a cell's edge that leads nowhere. The normal points into the cell.</summary>
internal readonly record struct Wall(Vector3 From, Vector3 To, Vector2 Normal, Cell Cell);
