/*
 * Builds the map popup: a scrolling grid that is filled from a tile template, where
 * RoomTile.SetData later gives a tile its texts, colour and mark.
 */
namespace Content;

/// <summary>The map: a row of rooms for each world.</summary>
public static class MapPopup
{
    private static readonly Vector2 Cell = new(96, 140);

    public static MapGUINox Build()
    {
        var popup = new Popup("Map", 920, 570, Hues.Orange);
        // Eight cells of 96 and seven gaps of 8 take 824 of the 852, so a wider cell or a ninth
        // column would not fit.
        var grid = popup.Panel.ScrollGrid(At.Top(0, 72, 852, 460), columns: 8, Cell, spacing: 8);
        return popup.For(new MapGUINox
        {
            listItem = grid.With(new ListCheckPointItemNox { prefab = Template.Of("Room tile", BuildTile), itemParent = grid.Transform }),
            closeButtons = [popup.CloseButton()],
        });
    }

    private static RoomTile BuildTile()
    {
        var tile = ScreenKit.Piece(At.Sized(Cell.X, Cell.Y));
        // The button leaves the top 34 of the tile free for the world's name. That label is 280
        // wide on a tile of 96 and runs on above its neighbours, which works because RoomTile
        // leaves it empty except on a world's first room.
        var button = tile.Pressable("Go", Plates.Card(Hues.Gray), At.Fill(0, 0, 0, 34));
        // RoomTile swaps the sprite of this graphic to colour the card, so it needs the Image
        // itself.
        var face = (Image)button.TargetGraphic!;
        return tile.With(new RoomTile
        {
            teleportButton = button,
            face = face,
            worldText = tile.Label("", Types.Strong.Left() with { Size = 24 }, At.TopLeft(4, 2, 280, 30)),
            numberText = face.Label("", Types.Outlined(34), At.Top(0, 8, 60, 42)),
            nameText = face.Label("", Types.Outlined(15) with { Wraps = true }, At.Bottom(0, 12, 86, 44)),
            mark = face.Picture(null, At.TopRight(-3, -5, 32)),
        });
    }
}
