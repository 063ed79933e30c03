// SHELL
namespace Game;

public sealed class GiftGUIZid : BasePauseGUI
{
    public void SetUp(string id, string name, string desc, int price, Sprite? avatar, bool canBuy, Action? sucessCallback) { }
}
