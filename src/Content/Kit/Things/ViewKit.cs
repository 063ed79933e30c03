namespace Content;

/// <summary>Pieces that take the camera over, or show the way.</summary>
public static class ViewKit
{
    private const float LineWidth = 0.8f;
    private const float EyeHeight = 1.5f;

    /// <summary>A tour of the camera, for whoever calls its <see cref="CameraViewGroupZid.View"/>. The player cannot move meanwhile.</summary>
    public static CameraViewGroupZid Tour(this Room room, params View[] views) =>
        room.Place("Camera tour").Add(new CameraViewGroupZid { viewPoints = [.. views.Select(view => room.ViewPoint(view))] });

    /// <summary>Plays a tour, once in each load, when the player stands in a box. No harm must be able to reach there.</summary>
    public static void TourZone(this Room room, Spot at, Spot size, params View[] views)
    {
        var area = room.Zone("Tour zone", at, size).Add<PlayerTriggerAreaZid>();
        room.TourWhen(() => area.stayingPlayer is not null, views);
    }

    /// <summary>Plays a tour once something has happened, as soon as the player stands: it would hang in the air during one.</summary>
    public static void TourWhen(this Room room, Func<bool> happened, params View[] views)
    {
        var tour = room.Tour(views);
        tour.SceneObject.When(() => happened() && Time.Scale > 0 && IsAtLeisure(GameplayManagerZid.Ins.Player), tour.View);
    }

    /// <summary>While the player is in any of the boxes, the camera watches from a rail, <paramref name="lead"/> metres ahead or behind.</summary>
    public static void DollyView(this Room room, (Spot At, Spot Size)[] boxes, Spot[] rail, float lead = -7)
    {
        var dolly = room.Place("Dolly view");
        var trigger = dolly.Add(new EnableDollyTrigger
        {
            area = dolly.Add(new GroupPlayerTriggerArea
            {
                areas = [.. boxes.Select(box => room.Zone("Dolly zone", box.At, box.Size).Add<PlayerTriggerAreaZid>())],
            }),
            _camera = dolly.Add(new VirtualCamera
            {
                Enabled = false,
                Track = dolly.Add(new DollyTrack([.. rail.Select(spot => spot.Vector)]) { Lead = lead }),
                TargetOffset = Vector3.Up,
            }),
        });
        dolly.Add(new CheckpointView(trigger.area));
    }

    /// <summary>Arrows that stream along the floor, from when <paramref name="after"/> is done until <paramref name="until"/> is.</summary>
    public static void GuideLine(this Room room, Spot[] through, Usable? after = null, Usable? until = null)
    {
        var site = room.Place("Guide line");
        var arrows = site.Child("Arrows");
        var material = new Material { Color = Palette.Usable, Pattern = Pattern.Arrows, PatternSize = LineWidth, Blend = Blend.Alpha, Emission = 1 };
        var line = arrows.Add(new LineRenderer { Width = LineWidth, LiesFlat = true, IsLocal = true, Material = material });
        arrows.Add(new TutorialLine { line = line }).Init(through.Select(spot => spot.Vector));
        arrows.Add(new LineOffsetAnimation { speed = -1.5f });

        arrows.SetActive(false);
        site.When(after?.IsDone ?? (() => true), () => arrows.SetActive(true));
        if (until is not null)
            site.When(until.IsDone, () => site.SetActive(false));
    }

    private static bool IsAtLeisure(PlayerZid player) => player is { IsAlive: true, IsActivated: true, IsGrounded: true, CanAction: true };

    private static CameraViewPointZid ViewPoint(this Room room, View view)
    {
        // Clear of the floor, which would otherwise pull the camera right in.
        var point = room.Place("View point", view.At.Offset(y: EyeHeight))
            .Add(new CameraViewPointZid { viewDistance = view.Distance, viewTime = view.Seconds, smooth = true });
        point.Transform.LocalAngles = new(view.Pitch, view.Yaw, 0);
        point.OnView += view.OnArrival;
        return point;
    }
}
