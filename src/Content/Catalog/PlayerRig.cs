// SHELL
namespace Content;

public static class PlayerRig
{
    public static PlayerZid Build(Transform parent, Camera camera) => null!;

    public static PlayerConfigData Configs() => null!;
}
