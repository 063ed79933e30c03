namespace Game;

/// <summary>The worlds in play order, and where the player stands in them. "Last" means last in that order, not latest.</summary>
public sealed class ListWorldDataZid : ListBaseData<WorldDataZid>
{
    public RoomDataZid FirstLand => Datas[0].Datas[0];

    public string SelectedWorldID
    {
        get => Preferences.GetString(PlayerPrefKeysZid.SelectedWorldID);
        set => Preferences.SetString(PlayerPrefKeysZid.SelectedWorldID, value);
    }

    public bool IsSelectedWorld => SelectedWorldID.Length > 0;

    public WorldDataZid GetLastUnlockedWorld() => Datas.FindLast(static world => world.IsUnlocked) ?? Datas[0];

    public RoomDataZid GetLastUnlockedRoom() => GetLastUnlockedWorld().GetLastUnlockedRoom();

    public int GetLastUnlockedStageIndex() => GetLastUnlockedWorld().GetLastUnlockedRoomIndex();

    public WorldDataZid PlayingWorld() => FindWorld(GetLastUnlockedRoom().ID);

    public WorldDataZid FindWorld(string roomID) => Datas.Find(world => world.Has(roomID)) ?? Datas[0];

    public List<RoomDataZid> AllRooms() => [.. Datas.SelectMany(world => world.Datas)];

    /// <summary>Reaches every locked room that lies before an unlocked one, the latest first.</summary>
    public void CheckUnlockRoom()
    {
        var rooms = AllRooms();
        for (var i = rooms.FindLastIndex(room => room.IsUnlocked) - 1; i >= 0; i--)
            rooms[i].Reach();
    }
}
