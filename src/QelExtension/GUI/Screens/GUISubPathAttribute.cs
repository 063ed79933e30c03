namespace QelExtension;

/// <summary>Names the folder, below the screens' own, that holds a screen's template.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class GUISubPathAttribute(string path) : Attribute
{
    public string Path { get; } = path;
}
