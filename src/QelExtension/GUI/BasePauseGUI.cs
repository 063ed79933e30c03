// SHELL
namespace QelExtension;

/// <summary>
/// Takes everything from BaseGUI, including an Open and a Close that do nothing.
/// </summary>
public class BasePauseGUI : BaseGUI;
