/*
 * Swaps the one outfit copied under the slot transform: the old copy is destroyed first, then the
 * new one is set to the slot's own position, rotation and scale.
 */
namespace Game;

/// <summary>A place on a character that holds one outfit model.</summary>
public sealed class OutfitSlotZid : Component
{
    internal Transform slot = null!;

    public SceneObject? outfit { get; private set; }

    public void ChangeOutfit(OutfitDataZid outfitData)
    {
        DestroyOldOutfit();
        outfit = Template.Copy(outfitData.ModelPrefab, slot).SceneObject;
        outfit.Transform.LocalPosition = Vector3.Zero;
        outfit.Transform.LocalRotation = Quaternion.Identity;
        outfit.Transform.LocalScale = Vector3.One;
    }

    public void DestroyOldOutfit()
    {
        outfit?.Destroy();
        outfit = null;
    }
}
