/*
 * Swaps the shared camera for its own when the grouped area reports the player in, and back when
 * it reports them out. Moving between overlapping areas of the group causes no swap.
 */
namespace Game;

/// <summary>Shows the player from a camera of its own while inside an area.</summary>
public sealed class EnableDollyTrigger : Component
{
    internal VirtualCamera _camera = null!;
    internal GroupPlayerTriggerArea area = null!;

    protected override void OnStart()
    {
        area.OnPlayerEnterGroup += Enter;
        area.OnPlayerExitGroup += Exit;
    }

    private void Enter(PlayerZid player)
    {
        VirtualCameraControllerZid.Ins.ActiveCamera(false);
        _camera.Enabled = true;
        _camera.Follow = _camera.LookAt = player.Transform;
    }

    /// <summary>
    /// Can run without an Enter before it, because the group also reports unmatched exits.
    /// </summary>
    private void Exit(PlayerZid player)
    {
        VirtualCameraControllerZid.Ins.ActiveCamera(true);
        player.Rotator.SyncWitchCameraAngle();
        _camera.Enabled = false;
    }
}
