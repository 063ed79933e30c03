// SHELL
namespace Game;

public sealed class Health : Component
{
    public void Recover() { }
}
