namespace Game;

/// <summary>Marks the objects that belong to a theme. It changes nothing in the world.</summary>
public sealed class ThemeGroupZid : Component
{
    public int themeID { get; init; }

    public bool waitFirebase { get; init; }

    public bool resetOnStart { get; init; }
}
