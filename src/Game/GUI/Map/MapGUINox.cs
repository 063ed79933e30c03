namespace Game;

/// <summary>Lists every room of every world to travel to. Until the worlds are known it is empty.</summary>
public sealed class MapGUINox : BasePauseGUI
{
    internal ListCheckPointItemNox listItem = null!;

    public override void Open()
    {
        base.Open();
        listItem.Display(DataManagerZid.Ins.HasLists ? DataManagerZid.Ins.Worlds.AllRooms() : []);
    }
}
