namespace Engine;

/// <summary>A widget that the player works, unless it or a group above it is disabled.</summary>
public abstract class Control : Widget
{
    public bool Interactable { get; set; } = true;

    public bool IsUsable => Interactable && CanvasGroup.AllowsInteraction(Transform);
}
