namespace Game;

/// <summary>A character that wears the selected skin and runs on the spot, though the game is paused.</summary>
public sealed class SkinPreviewZid : ShopPreviewZid
{
    internal CharacterGraphicZid graphic = null!;

    public override void Preview(ShopDataZid shopData, bool renew)
    {
        graphic.ChangeModel(shopData as SkinDataZid);
        if (graphic.Model is not { } model)
            return;

        model.ToggleGraphic(true);
        model.Animator.SetUnscale(true);
        model.Animator.ChangeState(AnimationState.Locomotion);
        model.Animator.SetMoveSpeed(0, 1);
    }
}
