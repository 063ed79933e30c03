namespace Game;

/// <summary>A room of a world. Its unlock flag is all the progress that there is to keep.</summary>
public sealed class RoomDataZid : LockedFeatureData
{
    public WorldDataZid World = null!;
    public Vector3 ScenePosition;
    public Vector3 SceneEulerAngles;
    public bool ShowSpeedBooster;

    public string ResourcePath => "Rooms/" + Name;

    /// <summary>Unlocks the room and its world and reports it, unless the room is unlocked already.</summary>
    public void Reach()
    {
        if (IsUnlocked)
            return;

        // Unlocking a world reaches its first room, which may be this one.
        World.Unlock();
        if (IsUnlocked)
            return;

        FirebaseLogger.Ins.LogEvent("reach_room", ToParameter(), new("day_login", $"{PlayerDatas.DayLogin}"));
        Unlock();
    }

    public AnalyticsParameter ToParameter() => new("room_id", ID);
}
