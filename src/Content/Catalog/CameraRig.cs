// SHELL
namespace Content;

public static class CameraRig
{
    public static Camera Build(Transform? parent) => null!;
}
