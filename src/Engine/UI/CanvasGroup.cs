namespace Engine;

/// <summary>Fades, disables or lets the pointer through everything on and below its object.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>Off, the buttons and sliders below still stop the pointer but do nothing.</summary>
    public bool Interactable { get; set; } = true;

    public bool BlocksPointer { get; set; } = true;

    internal static bool AllowsInteraction(Transform? node) =>
        node is null || (node.SceneObject.Get<CanvasGroup>() is not { Interactable: false } && AllowsInteraction(node.Parent));
}
