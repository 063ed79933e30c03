namespace QelExtension;

/// <summary>Lets the tree that it is in survive scene loads.</summary>
public sealed class DontDestroyTag : Component
{
    protected override void OnCreate() => SceneObject.KeepAcrossScenes();
}
