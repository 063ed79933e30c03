namespace Game;

/// <summary>
/// Sits on the camera and holds it where it stands while the player sinks in water, so that it watches from above the
/// surface and not from under a pier. It lets go once the player is back out of the water, flown or brought back.
/// </summary>
public sealed class WaterlineHold : Component
{
    internal VirtualCameraControllerZid controller = null!;

    private PlayerZid? sinking;
    private float waterline;

    protected override void OnCreate()
    {
        WaterZoneZid.OnPlayerIn += Hold;
        PlayerZid.OnRevive += LetGo;
    }

    protected override void OnDestroy()
    {
        WaterZoneZid.OnPlayerIn -= Hold;
        PlayerZid.OnRevive -= LetGo;
    }

    protected override void OnLateUpdate()
    {
        if (sinking is not null && sinking.IsAlive && sinking.Transform.Position.Y > waterline)
            LetGo();
    }

    private void LetGo() => Hold(null);

    private void Hold(PlayerZid? player)
    {
        (sinking, waterline) = (player, player?.Transform.Position.Y ?? 0);
        foreach (var camera in controller.cameras)
            camera.IsHeld = player is not null;
    }
}
