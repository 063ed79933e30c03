namespace Content;

/// <summary>Stretches that are played side-on.</summary>
public static class SideViewKit
{
    /// <summary>
    /// Holds the player to the line between two spots, seen from its right so that it runs to the right of the screen, where only
    /// left and right steer. The zone is <paramref name="depth"/> across, so keep the floors narrower than that.
    /// </summary>
    public static void SideView(this Room room, Spot from, Spot to, float distance = 12, float depth = 6, float height = 16)
    {
        var way = (to.Vector - from).Flat;
        var middle = (from + way / 2) with { Y = room.FloorLevel - 2 };
        var plane = room.Place("Side view", middle, way.Yaw + 90);
        var look = plane.Child("Side view");
        look.Transform.LocalAngles = new(12, 180, 0);

        var zone = room.Zone("Side view zone", middle, (depth, MathF.Max(from.Y, to.Y) + height - middle.Y, way.Length()), way.Yaw);
        var area = zone.Add(new GroupPlayerTriggerArea { areas = [zone.Add<PlayerTriggerAreaZid>()] });
        plane.Add(new EnterZone2DTrigger
        {
            area = area,
            zone = plane.Add(new Zone2D { lookDir = look.Transform, cameraDistance = distance }),
        });
        plane.Add(new CheckpointView(area));
        room.Zone("Side view's end", to + way.Normalized * 1.2f, (depth, height, 0.2f), way.Yaw).Add<ExitZone2DTrigger>();
        room.Advice(from.Offset(y: 3.4f) + way.Normalized * 2, "A and D to run", range: 5, until: HintStep.Move);
    }
}
