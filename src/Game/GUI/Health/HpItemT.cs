namespace Game;

/// <summary>One heart of a row, full or empty.</summary>
public abstract class HpItemT : RecyclableObject
{
    internal Sprite hpSprite = null!;
    internal Sprite hpEmptySprite = null!;
    internal SpringAnimation? springAnim;

    public abstract void SetSprite(Sprite sprite);

    public void Active(bool isFull) => SetSprite(isFull ? hpSprite : hpEmptySprite);

    public void Spring() => springAnim?.Play();
}
