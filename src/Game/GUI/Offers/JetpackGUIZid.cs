// SHELL
namespace Game;

public sealed class JetpackGUIZid : BasePauseGUI;
