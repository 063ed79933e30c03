// SHELL
namespace Game;

public sealed class UITouchPanelZid : Component
{
    public static event Action<Vector2>? OnChangeInput { add { } remove { } }
}
