namespace Engine;

/// <summary>What a finger or a mouse button did to a widget. Positions are screen pixels.</summary>
public readonly record struct PointerEvent(int FingerId, Vector2 Position, Vector2 Delta = default);
