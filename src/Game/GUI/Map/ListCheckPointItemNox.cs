namespace Game;

/// <summary>The map's list of rooms.</summary>
public sealed class ListCheckPointItemNox : ListItemView<CheckPointItemNox, RoomDataZid>;
