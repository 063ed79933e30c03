/*
 * Builds a dark back plate and an empty row under the owner, and hands both to an `HpBarZid`
 * together with the template for one shield; no shield is placed here.
 */
namespace Content;

/// <summary>The row of shields over a wall that shows how much more it will take. It is read from -z.</summary>
internal static class HitPointBar
{
    /// <summary>
    /// The step from one shield to the next. A shield is 0.62 wide, so 0.08 stays free between two;
    /// a larger picture needs a larger step.
    /// </summary>
    private const float Pitch = 0.7f;

    /// <summary>
    /// Painted on first use and then kept, so later reads get the same sprite.
    /// </summary>
    private static Sprite Full => field ??= Shield(Hues.Red);

    private static Sprite Empty => field ??= Shield(Hues.Slate);

    private static HpItemZid Item => Template.Of("Hit point", () =>
    {
        var item = new SceneObject("Hit point");
        var picture = item.Add(new SpriteRenderer { Size = new(0.62f), SortOrder = 1 });
        return item.Add(new HpItemZid { hpSprite = Full, hpEmptySprite = Empty, render = picture });
    });

    public static HpBarZid Build(SceneObject owner, Vector3 at)
    {
        var bar = owner.Child("Hit points", at);
        var back = new SpriteRenderer { Sprite = new(Texture.White), Color = Palette.Ink with { A = 0.8f }, Size = new(1, 0.74f) };
        // The row is set 0.05 off the plate, so the two do not share a plane.
        return bar.Add(new HpBarZid
        {
            barBaseSize = Pitch + 0.06f,
            hpPrefab = Item,
            bar = bar.Child("Back").Add(back),
            sorter = bar.Child("Row", Vector3.Back * 0.05f).Add(new ObjectsSort
            {
                sortMode = SortAnchor.Middle,
                sortByX = true,
                distanceBetweenX = Pitch,
            }),
        });
    }

    private static Sprite Shield(Color color) => Painter.Icon(painter =>
        painter.Solid(Shape.Polygon((0, -38), (30, -10), (30, 28), (0, 37), (-30, 28), (-30, -10)).Grown(3), color));
}
