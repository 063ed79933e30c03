namespace Content;

/// <summary>A room on the map, in its world's colour and marked as done or current. A world's first room carries its name.</summary>
internal sealed class RoomTile : CheckPointItemNox
{
    private static readonly Color[] WorldHues = [Hues.Blue, Hues.Orange, Hues.Purple];

    internal Image face = null!;
    internal Label worldText = null!;
    internal Label numberText = null!;
    internal Image mark = null!;

    public override void SetData(RoomDataZid data, int index)
    {
        base.SetData(data, index);
        var worlds = DataManagerZid.Ins.Worlds;
        var (place, hue) = (data.World.GetIndex(data), WorldHues[worlds.GetIndex(data.World) % WorldHues.Length]);
        worldText.Text = place == 0 ? data.World.Name : "";
        numberText.SetNumber(place + 1);
        face.Sprite = Plates.Card(data.IsUnlocked ? hue : hue.Lighter(0.45f));
        mark.Sprite = data == worlds.GetLastUnlockedRoom() ? Icons.Flag : Icons.Check;
        mark.SceneObject.SetActive(data.IsUnlocked);
    }
}
