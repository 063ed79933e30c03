// SHELL
namespace Game;

public sealed class DisolveEffectZid : Component
{
    public void ResetMaterials(Material defaultMaterial, Material dissolveMaterial) { }
}
