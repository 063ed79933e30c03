/*
 * Reads the player's state afresh in every update, so nothing has to announce that a flight or a
 * camera lock began or ended.
 */
namespace Game;

/// <summary>Swaps the buttons for walking and for flying, and shows when the camera cannot be turned.</summary>
public sealed class ActionGroupUIZid : Component
{
    internal SceneObject flyGroup = null!;
    internal SceneObject normalGroup = null!;
    internal GameObjectActivatorZid cameraLock = null!;
    internal GameObjectActivatorZid cameraTutorial = null!;

    protected override void OnStart() => ShowButtons(isFlying: false);

    protected override void OnUpdate()
    {
        var player = GameplayManagerZid.Ins.Player;
        ShowButtons(player.IsFlying);

        var isLocked = player.isInZone2D || VirtualCameraControllerZid.Ins.isDisabled;
        cameraLock.Activate(isLocked);
        // A lock puts the tutorial away, and the end of the lock does not bring it back here.
        if (isLocked)
            cameraTutorial.Activate(false);
    }

    private void ShowButtons(bool isFlying)
    {
        flyGroup.SetActive(isFlying);
        normalGroup.SetActive(!isFlying);
    }
}
