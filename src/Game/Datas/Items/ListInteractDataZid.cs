namespace Game;

/// <summary>A list of saved interactions.</summary>
public sealed class ListInteractDataZid : ListBaseData<InteractDataZid>;
