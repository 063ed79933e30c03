// SHELL
namespace Game;

/// <summary>
/// Adds nothing of its own to BasePauseGUI, which supplies its behaviour.
/// </summary>
public sealed class MapGUINox : BasePauseGUI;
