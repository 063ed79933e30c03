namespace Game;

/// <summary>A heart on a screen.</summary>
public sealed class HpItemImageT : HpItemT
{
    internal Image hpImage = null!;

    public override void SetSprite(Sprite sprite) => hpImage.Sprite = sprite;
}
