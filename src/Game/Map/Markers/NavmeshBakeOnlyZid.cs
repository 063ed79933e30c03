namespace Game;

/// <summary>Marks an object that is only there to shape the navigation mesh.</summary>
public sealed class NavmeshBakeOnlyZid : Component;
