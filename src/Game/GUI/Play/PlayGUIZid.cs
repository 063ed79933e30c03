// SHELL
namespace Game;

public sealed class PlayGUIZid : BaseGUI;
