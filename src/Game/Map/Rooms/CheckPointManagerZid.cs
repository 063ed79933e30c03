/*
 * Answers which checkpoint is current, next or last by searching an ordered list, reading progress
 * from each room's data and keeping none itself. On start it hands itself to the gameplay manager
 * and subscribes to the static reach event, which it leaves on destroy. The list must hold at
 * least one room, since the fallbacks index it.
 */
using HoskBot;

namespace Game;

/// <summary>The checkpoints of a world's scene, in play order. A question that has no answer gets the first of them.</summary>
public sealed class CheckPointManagerZid : Component
{
    internal List<CheckPointZid> rooms = [];

    /// <summary>The racers' stages.</summary>
    internal List<ParkourArea> areas = [];

    public AnalyticsParameter CurrentRoomParameter => GetCurrentRoom().Data.ToParameter();

    /// <summary>The furthest room reached.</summary>
    public CheckPointZid GetCurrentRoom() => rooms.FindLast(static room => room.Data.IsUnlocked) ?? rooms[0];

    public CheckPointZid GetRoom(RoomDataZid data) => FindRoom(data.ID);

    public CheckPointZid FindRoom(string landID) => rooms.Find(room => room.IsMine(landID)) ?? rooms[0];

    public CheckPointZid GetNextRoom()
    {
        // Looks from the end for a locked room right behind an unlocked one: with two unlocked,
        // then two locked, index 2 is returned.
        for (var i = rooms.Count - 1; i > 0; i--)
        {
            if (!rooms[i].Data.IsUnlocked && rooms[i - 1].Data.IsUnlocked)
                return rooms[i];
        }
        return rooms[0];
    }

    public CheckPointZid GetLastRoom() => rooms[^1];

    public bool IsLastRoom(RoomDataZid data) => GetLastRoom().IsMine(data);

    public List<RoomDataZid> GetAllRoomData() => rooms.ConvertAll(room => room.Data);

    protected override void OnStart()
    {
        GameplayManagerZid.Ins.InitMap(this);
        CheckPointZid.OnReachRoom += OnReachRoom;
    }

    protected override void OnDestroy() => CheckPointZid.OnReachRoom -= OnReachRoom;

    private void OnReachRoom(RoomDataZid roomData)
    {
        // Only the togglers open; the data of skipped rooms stays as it was.
        foreach (var earlier in rooms.TakeWhile(room => !room.IsMine(roomData)))
            earlier.Open();
    }
}
