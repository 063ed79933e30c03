// SHELL
namespace Game;

public class PoliceBotZid : Component
{
    public void Active() { }

    public void Deactive() { }
}
