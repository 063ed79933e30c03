namespace Game;

/// <summary>Sits on the camera and flags the scenery that hides the player from it.</summary>
public sealed class CameraBlockRaycasterZid : Component
{
    /// <summary>Scenery this near the player is what it stands among, and stays solid.</summary>
    private const float Clearance = 1.5f;

    internal CapsuleController controller = null!;
    internal int layer;

    private readonly List<Hit> hits = [];

    protected override void OnUpdate()
    {
        var (eye, radius) = (Transform.Position, controller.Radius);
        var toPlayer = controller.Transform.Position - eye;
        Physics.CastCapsuleAll(eye + Vector3.Up * radius, eye + Vector3.Up * (controller.Height - radius), radius - 0.05f,
            toPlayer, toPlayer.Length() - Clearance, hits);
        foreach (var hit in hits)
            hit.Collider.Get<CameraBlockObjectZid>()?.IsBlocking = true;
    }
}
