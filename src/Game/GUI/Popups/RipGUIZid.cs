// SHELL
namespace Game;

public sealed class RipGUIZid : BasePauseGUI;
