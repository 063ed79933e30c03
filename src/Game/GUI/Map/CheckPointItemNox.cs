namespace Game;

/// <summary>One room on the map. A click travels there, whether it has been reached or not.</summary>
public class CheckPointItemNox : ItemView<RoomDataZid>
{
    internal Button teleportButton = null!;
    internal Label nameText = null!;

    public override void SetData(RoomDataZid data, int index)
    {
        base.SetData(data, index);
        nameText.Text = data.Name;
    }

    protected override void OnStart() => teleportButton.Clicked += Teleport;

    private void Teleport()
    {
        GUIController.Ins.Close<MapGUINox>();
        GameplayManagerZid.Ins.Go(HoldingData);
    }
}
