// SHELL
namespace Game;

/// <summary>
/// Adds nothing of its own to BaseGUI, which supplies its behaviour.
/// </summary>
public sealed class CurrencyGUIZid : BaseGUI;
