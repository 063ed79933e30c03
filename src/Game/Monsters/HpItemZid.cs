namespace Game;

/// <summary>One hit point of an <see cref="HpBarZid"/>.</summary>
public sealed class HpItemZid : RecyclableObject
{
    internal Sprite? hpSprite;
    internal Sprite? hpEmptySprite;
    internal SpriteRenderer render = null!;

    public void SetFull(bool isFull) => render.Sprite = isFull ? hpSprite : hpEmptySprite;
}
