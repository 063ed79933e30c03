// SHELL
namespace Game;

public sealed class SaveCollectionGUI : BasePauseGUI;
