// SHELL
namespace QelExtension;

public sealed class ControlPositionJoyStick : Component
{
    public static event Action<Vector2>? OnChangeMoveInput { add { } remove { } }
}
