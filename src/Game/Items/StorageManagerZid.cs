// SHELL
namespace Game;

public sealed class StorageManagerZid : Component
{
    public event Action? OnChangeHolding { add { } remove { } }
    public CarryType CarryingType => CarryType.Normal;
    public void Init() { }
    public void ClearSlot() { }
    public void SetNewSlot(Transform hand, Transform back) { }
    public void Collect(ItemZid item, bool jump) { }
    public void StoreAllInBackpack() { }
    public void Attack(BossZid boss) { }
}
