namespace QelExtension;

/// <summary>Where a developer's screenshots go.</summary>
public sealed class TakeScreenShot : Singleton<TakeScreenShot>
{
    internal string path = "D:/Screenshots";
}
