namespace Content;

/// <summary>Gives the pieces of a room the records in which they are saved.</summary>
internal static class SaveRecords
{
    /// <summary>The record in which a piece of the room is saved as used.</summary>
    public static InteractDataZid NewSaveRecord(this Room room, string kind) =>
        room.NewRecord(kind, room.World.SaveDatas, id => new InteractDataZid { ID = id });

    /// <summary>
    /// A record with the room's next ID of its kind. It joins a list of the world, and is found there when the scene is
    /// loaded again.
    /// </summary>
    public static T NewRecord<T>(this Room room, string kind, List<T> list, Func<string, T> make) where T : BaseData
    {
        var id = room.NewId(kind);
        if (list.Find(record => record.HasSameID(id)) is { } known)
            return known;
        list.Add(make(id));
        return list[^1];
    }
}
