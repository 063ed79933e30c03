namespace Game;

/// <summary>Something the player can carry. It has a pose for lying in the world, for the hand and for the back.</summary>
public sealed class ItemZid : RecyclableObject
{
    internal SceneObject? effect;
    internal TransformConfigs freeConfig = new();
    internal TransformConfigs holdConfig = new();
    internal TransformConfigs backPackConfig = new();
    internal LoopingAnim? animator;
    internal List<ItemAttachmentZid> attachments = [];

    public CarryType CarryType { get; init; }

    public ItemDataZid Data { get; init; } = null!;

    public MovingCTransformZid Mover { get; init; } = null!;

    public JumpObject Jumper { get; init; } = null!;

    public bool Replace { get; init; }

    public void Free(Transform anchor) => Attach(anchor, freeConfig);

    public void Free(Vector3 position)
    {
        Transform.SetParent(GameplayManagerZid.Ins.Transform);
        (Transform.Position, Transform.Angles, Transform.LocalScale) = (position + freeConfig.Position, freeConfig.Angle, freeConfig.Scale);
    }

    public void BeHold(Transform anchorParent) => Attach(anchorParent, holdConfig);

    public void ResetTransform(Transform parent) => Attach(parent, new TransformConfigs());

    public void SetConfig(TransformConfigs configs) => configs.PasteValueTo(Transform);

    /// <summary>Shows or hides the highlight.</summary>
    public void ToggleEffect(bool toggle) => effect?.SetActive(toggle);

    /// <summary>Stops the idle animation, as wherever the item is put away.</summary>
    public void Rest(bool highlight)
    {
        ToggleEffect(highlight);
        animator?.Stop();
    }

    public void Attack(BossZid boss)
    {
        foreach (var attachment in attachments)
            attachment.Attack(boss);
    }

    private void Attach(Transform parent, TransformConfigs pose)
    {
        Transform.SetParent(parent);
        SetConfig(pose);
    }
}
