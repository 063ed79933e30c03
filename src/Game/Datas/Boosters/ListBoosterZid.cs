namespace Game;

/// <summary>A list of boosters.</summary>
public sealed class ListBoosterZid : ListBaseData<BoosterZid>;
