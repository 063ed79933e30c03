namespace Game;

/// <summary>A list of items.</summary>
public sealed class ListItemDataZid : ListBaseData<ItemDataZid>;
