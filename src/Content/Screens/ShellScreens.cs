// SHELL
namespace Content;

/// <summary>Bare stand-ins for the screens that have no template yet. A popup is one button that goes on.</summary>
internal static class ShellScreens
{
    /// <summary>
    /// Adds the screen last, so that the canvas, scaler, group and animation are already on the
    /// object when it arrives.
    /// </summary>
    public static T Bare<T>(T screen, int order = 0) where T : BaseGUI
    {
        var root = new SceneObject("Screen");
        root.Add(new Canvas { SortOrder = order });
        root.Add<CanvasScaler>();
        root.Add<CanvasGroup>();
        root.Add<GUIAnim>();
        return root.Add(screen);
    }

    public static PlayGUIZid Play()
    {
        var screen = Bare(new PlayGUIZid());
        screen.SceneObject.Child("Look").Add<UITouchPanelZid>().Rect.Stretch();
        var area = screen.SceneObject.Child("Move");
        var stick = area.Child("Stick");
        // ControlPositionJoyStick sits on the 300 area around this 160 stick and is handed the
        // stick's Joystick.
        stick.Transform.Rect.Place(Anchor.Center, default, new(160));
        area.Add(new ControlPositionJoyStick { _mJoyStick = stick.Add(new Joystick { Background = stick.Transform.Rect }) })
            .Rect.Place(Anchor.BottomLeft, new(150), new(300));
        return screen;
    }

    public static T Popup<T>(Action? then = null) where T : BaseGUI, new()
    {
        var screen = Bare(new T(), order: 10);
        var button = screen.SceneObject.Child("Go on");
        button.Add(new Image { Color = Palette.Navy }).Rect.Place(Anchor.Center, default, new(500, 120));
        button.Child("Text").Add(new Label { Text = typeof(T).Name }).Rect.Stretch();
        // A click closes the screen first and calls the given action after that. Combining with a
        // null delegate changes nothing, so without an action the click just closes.
        button.Add<Button>().Clicked += screen.Close + then;
        return screen;
    }
}
