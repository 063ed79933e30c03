namespace Game;

/// <summary>The saved state of one item creator.</summary>
public sealed class StateDataZid : LockedFeatureData;
