namespace Game;

/// <summary>Marks an object that world-editing tools may swap for a variant.</summary>
public sealed class RandomReplacer : Component;
