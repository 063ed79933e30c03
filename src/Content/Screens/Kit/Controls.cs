namespace Content;

/// <summary>Builds the parts of a screen that the player works. Buttons shrink under a press and click audibly.</summary>
public static class Controls
{
    extension(Component parent)
    {
        /// <summary>
        /// A button with any face; more can be put on its <see cref="Button.TargetGraphic"/>. Pass <paramref name="button"/>
        /// to use a kind of your own.
        /// </summary>
        public ButtonScale Pressable(string name, Sprite? face, At at, ButtonScale? button = null)
        {
            button = parent.Group(name, at).With(button ?? new ButtonScale());
            button.TargetGraphic = button.Plate(face, At.Fill(), face is null ? Color.Clear : null);
            return button;
        }

        /// <summary>A chunky button named for its text, with an icon before the text if one is given.</summary>
        public ButtonScale Button(string text, Color color, At at, Sprite? icon = null)
        {
            var button = parent.Pressable(text, Plates.Button(color), at);
            var (face, height) = (button.TargetGraphic!, at.Size.Y);
            var left = icon is null ? 0.25f : 0.92f;
            if (icon is not null)
                face.Picture(icon, At.Left(height * 0.22f, height * 0.05f, height * 0.64f));
            face.Label(text, Types.Outlined(height * 0.39f), At.Fill(height * left, height * 0.12f, height * 0.27f, 0));
            return button;
        }

        /// <summary>A round button with an icon, showing its key if it has one.</summary>
        public ButtonScale RoundButton(string name, Sprite icon, Color color, At at, string? key = null, ButtonScale? button = null)
        {
            button = parent.Pressable(name, Plates.RoundButton(color), at, button);
            button.TargetGraphic!.Picture(icon, At.Center(0, at.Size.Y * 0.035f, at.Size.Y * 0.6f));
            if (key is not null)
                button.KeyCap(key);
            return button;
        }

        /// <summary>A quiet button that is only a text: the way to decline.</summary>
        public ButtonScale TextButton(string text, At at)
        {
            var button = parent.Pressable(text, null, at);
            button.TargetGraphic!.Label(text, Types.Strong with { Size = 22 }, At.Fill(), Hues.Slate);
            return button;
        }

        /// <summary>The whole rectangle takes the pointer; the knob is as large as it is high.</summary>
        public Slider Slider(string name, At at, Color? color = null)
        {
            var (area, knob) = (parent.Group(name, at), at.Size.Y);
            var filling = area.Bar(color ?? Hues.Green, At.Fill(knob * 0.3f, knob * 0.22f, knob * 0.3f, knob * 0.22f));
            var handle = area.Group("Travel", At.Fill(knob / 2, 0, knob / 2, 0)).Picture(Plates.Knob, At.Sized(knob));
            return area.With(new Slider { FillImage = filling, Handle = handle.Rect });
        }

        /// <summary>An on-off switch, 92 by 52. Put a <see cref="SettingToggle"/> beside it with <c>With</c>.</summary>
        public ToggleButton Toggle(string name, At at)
        {
            var button = parent.Pressable(name, Plates.SwitchOff, at);
            var face = (Image)button.TargetGraphic!;
            return button.With(new ToggleButton
            {
                configs = [new() { MainImage = face, ActiveSprite = Plates.SwitchOn, DisableSprite = Plates.SwitchOff }],
            });
        }

        /// <summary>A well with a scrolling grid in it, which is returned: the parent for a list's rows.</summary>
        public GridLayout ScrollGrid(At at, int columns, Vector2 cell, float spacing = 10)
        {
            var well = parent.Rounded(at, Hues.Well, radius: 20);
            var window = well.Group("List", At.Fill(0, 3, 0, 3));
            var content = window.Group("Content", new(Anchor.TopLeft, Anchor.TopRight, new(-6, 0), new(-12, 0)));
            content.Pivot = Anchor.Top;
            var thumb = well.Group("Track", new(Anchor.BottomRight, Anchor.TopRight, new(-11, 0), new(8, -28)))
                .Pill(At.Fill(), Hues.Slate);
            window.With(new ScrollList { Content = content, Thumb = thumb.Rect });
            return content.With(new GridLayout
            {
                Columns = columns,
                CellSize = cell,
                Spacing = spacing,
                Padding = spacing,
                FitsHeight = true,
            });
        }

        /// <summary>The touch area of the move joystick, with the stick that appears under the finger.</summary>
        public ControlPositionJoyStick MoveStick(At at, SceneObject? hint = null)
        {
            var area = parent.Group("Move area", at);
            var stick = area.Group("Joystick", At.Sized(0));
            var background = stick.Picture(Plates.StickBase, At.Sized(160));
            var knob = background.Picture(Plates.Knob, At.Sized(76));
            var joystick = stick.With(new CustomDynamicJoystick
            {
                Background = background.Rect,
                Handle = knob.Rect,
                HandleRange = 0.7f,
                DeadZone = 0.12f,
            });
            return area.With(new ControlPositionJoyStick { _mJoyStick = joystick, tutorial = hint });
        }

        /// <summary>Lets icons fly into one of the screen's own.</summary>
        public GetPointBar FlyInto(Image target) => parent.With(new GetPointBar { target = target, iconPrefab = FlyingIcon });
    }

    /// <summary>The template of an icon in flight.</summary>
    public static JumpIcon FlyingIcon => Template.Of("Flying icon", () =>
    {
        var image = ScreenKit.Piece(At.Sized(48)).With(new Image { KeepsAspect = true });
        return image.With(new JumpIcon { iconImage = image });
    });
}
