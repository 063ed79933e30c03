namespace Game;

/// <summary>The pooled look of a vehicle, worn in one of a character model's slots.</summary>
public sealed class VehicleModel : RecyclableObject
{
    internal EffectGroup? effectGroup;
}
