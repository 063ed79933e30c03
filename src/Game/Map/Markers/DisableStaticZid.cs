namespace Game;

/// <summary>Keeps its object out of the merged still geometry.</summary>
public sealed class DisableStaticZid : Component
{
    protected override void OnStart() => SceneObject.IsStatic = false;
}
