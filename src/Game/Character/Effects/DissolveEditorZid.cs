namespace Game;

/// <summary>Pairs dissolve effects with their materials for whoever authors a model. It does nothing in play.</summary>
public sealed class DissolveEditorZid : Component
{
    internal List<DisolveEffectZid> effects = [];
    internal List<Material> defaultMaterials = [];
    internal List<Material> dissolveMaterials = [];
}
