namespace Game;

/// <summary>Covers the screen while another world loads.</summary>
public sealed class LoadWorldGUIZid : BaseGUI;
