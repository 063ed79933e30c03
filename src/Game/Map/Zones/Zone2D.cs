namespace Game;

/// <summary>A plane that the player is held to, and the side view of it.</summary>
public sealed class Zone2D : Component
{
    internal Transform lookDir = null!;
    internal float cameraDistance;

    public void Enter(PlayerZid player)
    {
        player.EnterZone2D(Transform, lookDir);
        VirtualCameraControllerZid.Ins.SetFollowDistance(cameraDistance);
    }
}
