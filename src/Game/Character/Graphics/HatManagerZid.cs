namespace Game;

/// <summary>Puts one hat or pair of glasses at a time on a model.</summary>
public sealed class HatManagerZid : Component
{
    /// <summary>By <see cref="HatSlot"/>.</summary>
    internal List<Transform> slots = [];

    private RecyclableObject? currentHat;

    public void ChangeHat(HatDataZid data)
    {
        currentHat?.Recycle();
        currentHat = PoolObjects.Spawn(data.ModelPrefab, slots[(int)data.Slot]);
        currentHat.Transform.LocalScale = Vector3.One;
    }
}
