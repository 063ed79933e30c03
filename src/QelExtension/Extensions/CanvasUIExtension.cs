namespace QelExtension;

/// <summary>Small changes to screen elements.</summary>
public static class CanvasUIExtension
{
    /// <summary>Shows a sprite at its own size.</summary>
    public static void SetSprite(this Image image, Sprite? sprite)
    {
        image.Sprite = sprite;
        image.SetNativeSize();
    }

    public static void SetAlpha(this IColored graphic, float alpha) => graphic.Color = graphic.Color with { A = alpha };

    /// <summary>Changes the pivot without moving the rectangle.</summary>
    public static void SetPivot(this RectTransform? rectTransform, Vector2 pivot)
    {
        if (!rectTransform.Exists())
            return;

        var position = rectTransform.Transform.LocalPosition + new Vector3(rectTransform.Size * (pivot - rectTransform.Pivot), 0);
        rectTransform.Pivot = pivot;
        rectTransform.Transform.LocalPosition = position;
    }

    /// <summary>Where a point of the world appears, measured from the middle of a canvas.</summary>
    public static Vector2 ConvertToCanvasAnchorPos(this Vector3 worldPosition, Camera camera, RectTransform canvasRect) =>
        (camera.WorldToScreen(worldPosition).XY / camera.PixelSize - new Vector2(0.5f)) * canvasRect.Size;
}
