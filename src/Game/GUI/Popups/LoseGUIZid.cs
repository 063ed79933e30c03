namespace Game;

/// <summary>A notice of defeat, with nothing to do but close it.</summary>
public sealed class LoseGUIZid : BasePauseGUI;
