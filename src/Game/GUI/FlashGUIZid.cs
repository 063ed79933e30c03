// SHELL
namespace Game;

public sealed class FlashGUIZid : BaseGUI
{
    public void Fade(Action? finish) => finish?.Invoke();
}
