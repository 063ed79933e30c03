namespace Game;

/// <summary>Marks an object whose children were laid out from a template. It has no behaviour.</summary>
public sealed class PrefabCreator : Component;
