// SHELL
namespace Game;

public sealed class RotatorZid : Component
{
    public void Refocus(bool smooth) { }
    public void Look(Transform target) { }
}
