// SHELL
namespace Game;

public sealed class LoadWorldGUIZid : BaseGUI;
