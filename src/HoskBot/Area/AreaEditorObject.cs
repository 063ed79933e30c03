namespace HoskBot;

/// <summary>Marks an object of an area that only level tools use.</summary>
public sealed class AreaEditorObject : Component;
