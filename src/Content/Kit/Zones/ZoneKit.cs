namespace Content;

/// <summary>
/// Unseen boxes, each standing on its spot. The player is sensed from the waist up, so make them at least two metres tall.
/// </summary>
public static class ZoneKit
{
    /// <summary>Calls for the screen tutorial of this id.</summary>
    public static void TutorialZone(this Room room, Spot at, Spot size, string id, float yaw = 0) =>
        room.Zone("Tutorial", at, size, yaw).Add(new TutorialZone { id = id });

    /// <summary>Tells analytics that the player got here; the location is the room's ID and this name.</summary>
    public static void TrackingZone(this Room room, Spot at, Spot size, string name, float yaw = 0) =>
        room.Zone("Tracking", at, size, yaw).Add(new PlayerEnterTrackingZid { eventName = $"{room.Data.ID}_{name}" });

    /// <summary>No jetpack is offered to a player who falls here. Put one round glides and springs over the drop.</summary>
    public static void NoOfferZone(this Room room, Spot at, Spot size, float yaw = 0) =>
        room.Zone("No offers", at, size, yaw).Add<BlockPopupAreaZid>();

    /// <summary>Has an object switched on only while the player is in the box.</summary>
    public static void OnlyNear(this Room room, SceneObject thing, Spot at, Spot size, float yaw = 0)
    {
        thing.SetActive(false);
        var zone = room.Zone("Near " + thing.Name, at, size, yaw);
        var group = zone.Add(new DynamicGroupZid { main = thing });
        group.insideZones.Add(zone.Add(new DynamicZoneZid { group = group }));
    }

    /// <summary>
    /// A few words that pop up on the screen beside a spot while the player is within range, and go for good once the move
    /// that they ask for is made, or the things that they are about are all done.
    /// </summary>
    public static void Advice(this Room room, Spot at, string text, float range = 8, HintStep until = HintStep.None,
        Usable[]? about = null)
    {
        var hint = room.Place("Hint", at).Bobbing(0.12f);
        hint.Add(new HintPoint
        {
            followerPrefab = HintBand.Plate,
            text = text,
            until = until,
            isThingDone = about is null ? null : () => Array.TrueForAll(about, thing => thing.IsDone()),
        });
        room.OnlyNear(hint, at.Offset(y: -range), (2 * range, 2 * range, 2 * range));
    }
}
