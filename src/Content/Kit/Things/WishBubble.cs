namespace Content;

/// <summary>The round badge in which a lock, a monster or a wall shows the item that it wants.</summary>
internal static class WishBubble
{
    private static Sprite Badge { get; } = Painter.Icon(painter => painter.Solid(Shape.Circle(0, 1, 42), Hues.Paper, ink: 4));

    public static ItemIconZid Icon => Template.Of("Item icon", () =>
    {
        var icon = new SceneObject("Item icon");
        return icon.Add(new ItemIconZid
        {
            avatarRender = Of(icon),
            check = Layer(icon, Icons.Check, size: 0.9f, order: 2).SceneObject,
            checkSpring = icon.Add(new SpringAnimation { scaleUp = new(1.5f) }),
        });
    });

    /// <summary>Gives an object an empty badge, and returns the place for the item's picture.</summary>
    public static SpriteRenderer Of(SceneObject owner)
    {
        Layer(owner, Badge, size: 1.3f, order: 0);
        return Layer(owner, null, size: 0.92f, order: 1);
    }

    private static SpriteRenderer Layer(SceneObject owner, Sprite? sprite, float size, int order) =>
        owner.Child("Picture").Add(new SpriteRenderer { Sprite = sprite, Size = new(size), SortOrder = order, FacesCamera = true });
}
