namespace Game;

/// <summary>Draws the camera to itself when it starts.</summary>
public sealed class CameraPreviewPointZid : Component
{
    protected override void OnStart()
    {
        Log.Info("Preview");
        VirtualCameraControllerZid.Ins.SetCameraFollow(Transform, false);
    }
}
