namespace Game;

/// <summary>A popup for the camera's sliders alone.</summary>
public sealed class CameraSettingGUIZid : BasePauseGUI;
