namespace API;

/// <summary>Marks the attribution module's object for build tooling.</summary>
public sealed class MMPEditor : Component;
