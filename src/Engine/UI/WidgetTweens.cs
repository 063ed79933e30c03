/*
 * Builds tweens that animate a widget's properties by handing Tween a target, a getter, a setter,
 * an end value and a duration. TweenText has no property to move: it runs a letter count from 0
 * upwards and shows the text cut to that many letters.
 */
namespace Engine;

/// <summary>Tweens of pictures, texts and rectangles.</summary>
public static class WidgetTweens
{
    public static Tween TweenColor(this IColored graphic, Color to, float seconds) =>
        Tween.To(graphic as Entity, () => graphic.Color, value => graphic.Color = value, to, seconds);

    /// <summary>
    /// Rereads the colour at each write and replaces only its alpha, so red, green and blue changed
    /// meanwhile are kept.
    /// </summary>
    public static Tween TweenFade(this IColored graphic, float to, float seconds) =>
        Tween.To(graphic as Entity, () => graphic.Color.A, value => graphic.Color = graphic.Color with { A = value }, to, seconds);

    public static Tween TweenFade(this CanvasGroup group, float to, float seconds) =>
        Tween.To(group, () => group.Alpha, value => group.Alpha = value, to, seconds);

    public static Tween TweenFill(this Image image, float to, float seconds) =>
        Tween.To(image, () => image.FillAmount, value => image.FillAmount = value, to, seconds);

    public static Tween TweenAnchoredPosition(this RectTransform rect, Vector2 to, float seconds) =>
        Tween.To(rect, () => rect.AnchoredPosition, value => rect.AnchoredPosition = value, to, seconds);

    /// <summary>Types a text out letter by letter; its tags take no time and never show.</summary>
    public static Tween TweenText(this Label label, string text, float seconds) =>
        Tween.Value(label, 0, Markup.CountLetters(text), seconds, letters => label.SetText(Markup.Take(text, (int)letters)));
}
