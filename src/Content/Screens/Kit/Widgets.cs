namespace Content;

/// <summary>
/// Builds the still parts of a screen. Each call adds a child to any widget and returns it; later children lie on top.
/// </summary>
public static class Widgets
{
    extension(Component parent)
    {
        /// <summary>An empty rectangle, to hold others or to carry a component.</summary>
        public RectTransform Group(string name, At at)
        {
            var rect = parent.SceneObject.Child(name).Transform.Rect;
            at.ApplyTo(rect);
            return rect;
        }

        /// <summary>Adds a component to this widget's own object.</summary>
        public T With<T>(T component) where T : Component => parent.SceneObject.Add(component);

        /// <summary>A sprite that keeps its shape; null leaves it to be set later.</summary>
        public Image Picture(Sprite? sprite, At at, Color? tint = null) =>
            parent.Group("Picture", at).With(new Image { Sprite = sprite, Color = tint ?? Color.White, KeepsAspect = true });

        /// <summary>A sprite stretched over the rectangle, or with none a plain colour.</summary>
        public Image Plate(Sprite? sprite, At at, Color? tint = null)
        {
            var plate = parent.Group("Plate", at).With(new Image { Sprite = sprite, Color = tint ?? Color.White });
            if (sprite is { Border.Y: 0 })
                plate.BorderScale = plate.Rect.Size.Y / sprite.Size.Y;
            return plate;
        }

        public Image Rounded(At at, Color color, float radius = 16)
        {
            var plate = parent.Plate(Plates.Rounded, at, color);
            plate.BorderScale = radius / 16;
            return plate;
        }

        /// <summary>Fully round at its ends; by default the smoky ground for a text that lies over the world.</summary>
        public Image Pill(At at, Color? color = null) => parent.Rounded(at, color ?? Hues.Smoke, radius: 1000);

        /// <summary>White in an outlined style and ink in a plain one, unless a colour is given. It shrinks to fit.</summary>
        public Label Label(string text, TextStyle style, At at, Color? color = null) =>
            parent.Group("Label", at).With(new Label
            {
                Text = text,
                Style = style,
                Color = color ?? (style.Outline > 0 ? Color.White : Hues.Ink),
            });

        public Label Ribbon(string title, Color color, At at) =>
            parent.Plate(Plates.Ribbon(color), at)
                .Label(title, Types.Title with { Size = at.Size.Y * 0.42f }, At.Fill(50, at.Size.Y * 0.24f, 50, 0));

        /// <summary>A key of the keyboard, astride the lower edge of its parent unless placed.</summary>
        public Image KeyCap(string key, At? at = null)
        {
            var cap = parent.Plate(Plates.KeyCap, at ?? At.Bottom(0, -14, 20 + 10 * key.Length, 30));
            cap.Label(key, Types.Strong with { Size = cap.Rect.Size.Y / 2 }, At.Fill(4, 4, 4, 0));
            return cap;
        }

        /// <summary>A short word or count on a coloured tag. The tag is the label's parent.</summary>
        public Label Badge(string text, Color color, At at) =>
            parent.Pill(at, Hues.Ink).Plate(Plates.Bar(color), At.Fill(2.5f))
                .Label(text, Types.Outlined(at.Size.Y * 0.52f), At.Fill(at.Size.Y / 4, 0, at.Size.Y / 4, 0));

        /// <summary>A trough with a filling, which is returned.</summary>
        public Image Bar(Color color, At at)
        {
            var trough = parent.Pill(at, Hues.Ink).Pill(At.Fill(3.5f), Hues.Slate);
            var filling = trough.Plate(Plates.Bar(color), At.Fill());
            filling.Fill = ImageFill.Horizontal;
            return filling;
        }

        /// <summary>A ring, or another sprite, that fills clockwise.</summary>
        public Image Dial(Color color, At at, Sprite? sprite = null)
        {
            var dial = parent.Picture(sprite ?? Plates.Ring, at, color);
            dial.Fill = ImageFill.Radial;
            return dial;
        }

        /// <summary>Slowly turning rays, for a prize to stand in front of.</summary>
        public Image Rays(At at, Color color) => parent.Moving(Motions.Turn, at).Picture(Plates.Rays, At.Fill(), color);

        public RowLayout Row(At at, float spacing, Vector2? alignment = null) =>
            parent.Group("Row", at).With(new RowLayout { Spacing = spacing, Alignment = alignment ?? Anchor.Center });

        public RowLayout Column(At at, float spacing, Vector2? alignment = null) =>
            parent.Group("Column", at).With(new RowLayout
            {
                IsVertical = true,
                Spacing = spacing,
                Alignment = alignment ?? Anchor.Top,
            });

        /// <summary>A group that moves for ever, also while the game is paused.</summary>
        public RectTransform Moving(AnimatorGraph motion, At at) =>
            parent.Group("Mount", at).Group(Motions.Joint, At.Fill()).With(new Animator(motion) { UsesRealTime = true }).Transform.Rect;
    }

    /// <summary>Starts the widget's object switched off.</summary>
    public static T Hidden<T>(this T widget) where T : Component
    {
        widget.SceneObject.SetActive(false);
        return widget;
    }
}
