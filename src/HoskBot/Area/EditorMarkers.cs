namespace HoskBot;

/// <summary>Marks the path through an area for level tools.</summary>
public sealed class AreaPath : Component;

/// <summary>Marks an object of an area that only level tools use.</summary>
public sealed class AreaEditorObject : Component;

/// <summary>Marks the object under which level tools place an area's links.</summary>
public sealed class NM_Link_Placer : Component;
