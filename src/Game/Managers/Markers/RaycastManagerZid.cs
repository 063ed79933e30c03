namespace Game;

/// <summary>Marks the scene's place for shared ray casts. It has no behaviour.</summary>
public sealed class RaycastManagerZid : Component;
