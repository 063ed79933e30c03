// SHELL
namespace SCharacter;

public sealed class SimpleCharacterController : Component
{
    public Vector3 Velocity { get; set; }
    public void SetPosition(Vector3 position, Quaternion rotation) { }
    public void Active() { }
    public void Deactive() { }
}
