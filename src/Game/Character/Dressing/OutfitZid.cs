namespace Game;

/// <summary>An outfit that has a slot of its own.</summary>
public sealed class OutfitZid : Component
{
    public OutfitSlotZid? InsideSlot;
}
