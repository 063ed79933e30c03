namespace Game;

/// <summary>Marks the scene's input object.</summary>
public sealed class GameInputZid : Component;
