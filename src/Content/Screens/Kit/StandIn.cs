namespace Content;

/// <summary>Shows one object whenever another is switched off.</summary>
internal sealed class StandIn : Component
{
    internal SceneObject understudy = null!;
    internal SceneObject principal = null!;

    protected override void OnLateUpdate() => understudy.SetActive(!principal.IsActive);
}
