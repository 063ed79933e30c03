// SHELL
namespace Game;

public sealed class ReviveGUIZid : BasePauseGUI;
