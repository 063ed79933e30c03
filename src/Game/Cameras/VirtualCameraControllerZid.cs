// SHELL
namespace Game;

public sealed class VirtualCameraControllerZid : Singleton<VirtualCameraControllerZid>
{
    public void ActiveCamera(bool active) { }
}
