namespace Game;

/// <summary>Sits on the camera and leaves the player out of the picture while a wall presses the camera into its figure.</summary>
public sealed class CloseUpGuard : Component
{
    private const float NearestView = 1.25f;

    internal Camera camera = null!;
    internal Transform head = null!;

    protected override void OnLateUpdate()
    {
        if (Transform.Position.IsInRange(head.Position, NearestView))
            camera.CullingMask &= ~(1 << Layers.Player);
        else
            camera.CullingMask |= 1 << Layers.Player;
    }
}
