namespace Game;

/// <summary>What an item does when its holder attacks with it.</summary>
public abstract class ItemAttachmentZid : Component
{
    public abstract void Attack(BossZid boss);
}
