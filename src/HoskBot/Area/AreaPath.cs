namespace HoskBot;

/// <summary>Marks the path through an area for level tools.</summary>
public sealed class AreaPath : Component;
