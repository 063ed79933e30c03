/*
 * Hands the body's default and dissolve materials to each effect, and hides the outfits if the
 * record has OffOutfit set or shows them again if not.
 */
namespace Game;

/// <summary>Gives a character the materials of a body record.</summary>
public sealed class BodySlotZid : Component
{
    internal List<DisolveEffectZid> effects = [];
    internal List<SceneObject> outfits = [];

    public void SetBody(BodyDataZid bodyData)
    {
        foreach (var effect in effects)
            effect.ResetMaterials(bodyData.DefaultMaterial, bodyData.DissolveMaterial);
        foreach (var outfit in outfits)
            outfit.SetActive(!bodyData.OffOutfit);
    }
}
