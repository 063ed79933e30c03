namespace HoskBot;

/// <summary>Marks the object under which level tools place an area's links.</summary>
public sealed class NM_Link_Placer : Component;
