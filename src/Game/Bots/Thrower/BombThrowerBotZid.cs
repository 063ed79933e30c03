// SHELL
namespace Game;

public sealed class BombThrowerBotZid : Component
{
    public void Die() { }
}
