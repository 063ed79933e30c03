namespace QelExtension;

/// <summary>The two ends of a screen element's animation.</summary>
public enum GraphicState { Visible = 0, Hidden = 1 }
