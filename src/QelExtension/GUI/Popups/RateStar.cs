/*
 * Reports its number through OnSelect when its button is clicked. The popup assigns that number
 * with SetStar and swaps the sprite to light it.
 */
namespace QelExtension;

/// <summary>One star of the rating popup, beside its button.</summary>
public sealed class RateStar : Component
{
    internal Image starImage = null!;

    private int star;

    public event Action<int>? OnSelect;

    public void SetSprite(Sprite sprite) => starImage.SetSprite(sprite);

    public void SetStar(int star) => this.star = star;

    public void Click() => OnSelect?.Invoke(star);

    protected override void OnStart() => Get<Button>()!.Clicked += Click;
}
