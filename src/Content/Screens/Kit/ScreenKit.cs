namespace Content;

/// <summary>
/// Starts the trees that screens are built in. At least 960 by 720 units always show; a wider window adds room at the
/// sides.
/// </summary>
public static class ScreenKit
{
    /// <summary>Controls keep this far from the middle of the bottom edge, where the banner lies.</summary>
    public const float BannerHeight = 30;

    public const float BannerWidth = 520;

    public static Canvas Canvas(string name, Depth depth, Transform? parent = null)
    {
        var root = new SceneObject(name, parent);
        root.Add<CanvasScaler>();

        // Laid out at the smallest size, so that widgets which follow its edges have theirs while they are built.
        root.Transform.Rect.Size = root.Get<CanvasScaler>()!.ReferenceSize;
        return root.Add(new Canvas { SortOrder = (int)depth });
    }

    /// <summary>The root of a screen's template, which fades in and out over the given times. It is stored switched off.</summary>
    public static Canvas Screen(Depth depth, float fadeIn = 0.2f, float fadeOut = 0.15f)
    {
        var canvas = Canvas("Screen", depth).Hidden();
        canvas.With(new CanvasGroup());
        canvas.With(new GUIAnim());
        canvas.With(new GraphicFade
        {
            visibleConfigs = new() { Alpha = 1, TimeDo = fadeIn },
            hiddenConfigs = new() { Alpha = 0, TimeDo = fadeOut },
        });
        return canvas;
    }

    /// <summary>The root of a template that is spawned onto a screen: a row, a marker, a heart.</summary>
    public static RectTransform Piece(At at)
    {
        var rect = new SceneObject("Piece").Transform.Rect;
        at.ApplyTo(rect);
        return rect;
    }

    /// <summary>Covers the whole parent and stops the pointer.</summary>
    public static Image Backdrop(this Component parent, Color color, Sprite? sprite = null)
    {
        var backdrop = parent.Plate(sprite, At.Fill(), color);
        backdrop.BlocksPointer = true;
        return backdrop;
    }

    /// <summary>Has a widget spring up when its screen opens.</summary>
    public static T PopsIn<T>(this T widget, float from = 0, float delay = 0) where T : Component
    {
        widget.With(new GraphicScale
        {
            delayPlay = delay,
            mustWait = false,
            visibleConfigs = new() { Scale = Vector3.One, Ease = Ease.OutBack, TimeDo = 0.3f },
            hiddenConfigs = new() { Scale = new(from), Ease = Ease.InQuad, TimeDo = 0.15f },
        });
        return widget;
    }

    /// <summary>Has a widget slide in from an offset when its screen opens, or else when its owner plays it.</summary>
    public static GraphicMove SlidesIn(this Component widget, float x, float y, bool withScreen = true)
    {
        var home = widget.Transform.Rect.AnchoredPosition;
        return widget.With(new GraphicMove
        {
            ControlByGUIAnim = withScreen,
            visibleConfigs = new() { AnchorPosition = home, Ease = Ease.OutBack, TimeDo = 0.35f },
            hiddenConfigs = new() { AnchorPosition = home + new Vector2(x, y), Ease = Ease.InQuad, TimeDo = 0.15f },
        });
    }
}
