namespace Game;

/// <summary>
/// Sits on the camera and moves the view part of the way towards a second figure, so that both stay well inside the picture.
/// Seen from above, one who stands far off would otherwise stand at the top, under the widgets there.
/// </summary>
public sealed class SharedFraming : Component
{
    /// <summary>The share of the way to the other figure that the view's middle goes.</summary>
    private const float Share = 0.5f;

    /// <summary>Metres at most, or one who runs far off would take the player to the picture's edge.</summary>
    private const float Farthest = 6;

    private const float Rate = 3;

    internal VirtualCameraControllerZid controller = null!;
    internal Transform player = null!;

    private Vector3 offset;

    /// <summary>The figure that shares the picture with the player; none gives the player the picture alone again.</summary>
    public Transform? Other { get; set; }

    protected override void OnUpdate()
    {
        var wanted = Other.Exists() ? ((Other.Position - player.Position).Flat * Share).ClampLength(Farthest) : Vector3.Zero;
        offset = Vector3.Lerp(offset, wanted, Maths.Damp(Rate, Time.Delta));
        foreach (var camera in controller.cameras)
            camera.TargetOffset = offset;
    }
}
