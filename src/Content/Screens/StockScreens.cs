namespace Content;

/// <summary>The templates of the framework's own screens.</summary>
public static class StockScreens
{
    private static readonly AnimatorGraph Tapping = new AnimatorGraph([Motions.Joint], new(new("Rest", 1, (_, _) => { })))
        .On("Play", new(new("Tap", 0.9f, (t, pose) =>
        {
            var away = AnimationClip.Curve(t, (0, 1), (0.35f, 0), (0.5f, 0), (1, 1));
            (pose[0].Offset.Y, pose[0].Stretch) = (-24 * away, new(0.12f * away));
        })
        { Loops = true }));

    /// <summary>The notice that shows while a connectivity address is set and cannot be reached.</summary>
    public static NoInternetGUI NoConnection(Transform parent)
    {
        var canvas = ScreenKit.Canvas("No connection", Depth.Notice, parent);
        var notice = canvas.Group("Notice", At.Fill()).Hidden();
        var panel = Popup.Build(notice, "No connection", 520, 330, Hues.Red);
        panel.Picture(Icons.NoSignal, At.Top(0, 76, 116));
        panel.Label("Please check your network. This notice goes away as soon as it is back.", Types.Body, At.Bottom(0, 44, 430, 80));
        return canvas.With(new NoInternetGUI { popup = notice.SceneObject });
    }

    public static TransitionGUI Transition(Transform parent)
    {
        var canvas = ScreenKit.Canvas("Transition", Depth.Curtain, parent);
        return canvas.With(new TransitionGUI
        {
            curtain = canvas.Backdrop(Hues.Ink).Hidden(),
            timeOpen = 0.3f,
            timeWait = 0.2f,
            timeClose = 0.3f,
        });
    }

    public static RateGUI Rating()
    {
        var popup = new Popup("Having fun?", 620, 380, Hues.Purple);
        popup.Panel.Label("How do you like Skedaddle so far?", Types.Strong, At.Top(0, 84, 540, 40));
        var row = popup.Panel.Row(At.Center(0, -6, 540, 100), spacing: 6);
        var stars = Enumerable.Range(1, 5).Select(number =>
        {
            var button = row.Pressable($"Star {number}", Icons.StarEmpty, At.Sized(100));
            return button.With(new RateStar { starImage = (Image)button.TargetGraphic! });
        });
        popup.Panel.Label("Click a star to rate the game.", Types.Body, At.Bottom(0, 62, 540, 34), Hues.Slate);
        return popup.For(new RateGUI
        {
            stars = [.. stars],
            activeSprite = Icons.Star,
            deactiveSprite = Icons.StarEmpty,
            closeButton = popup.CloseButton(),
        });
    }

    public static ClickTutorial Tutorial()
    {
        const float Far = 6000, Margin = 52;
        var root = ScreenKit.Piece(At.Fill());
        var mask = root.Group("Mask", At.Sized(100));
        mask.With(new TutorialHoleController());
        mask.Plate(null, At.Fill(-Far), Color.Clear).BlocksPointer = true;

        // The dark is a frame around the spotlight and four sheets that reach from it to beyond any screen.
        var dark = Hues.Ink with { A = 0.72f };
        var light = mask.Plate(Plates.Spotlight, At.Fill(-Margin), dark);
        light.Plate(null, new(Anchor.BottomLeft, Anchor.TopLeft, new(-Far / 2, 0), new(Far, 2 * Far)), dark);
        light.Plate(null, new(Anchor.BottomRight, Anchor.TopRight, new(Far / 2, 0), new(Far, 2 * Far)), dark);
        light.Plate(null, new(Anchor.TopLeft, Anchor.TopRight, new(0, Far / 2), new(0, Far)), dark);
        light.Plate(null, new(Anchor.BottomLeft, Anchor.BottomRight, new(0, -Far / 2), new(0, Far)), dark);
        mask.Moving(Motions.Pulse, At.Fill(-36)).Picture(Plates.Ring, At.Fill(), Hues.Gold);

        // The buttons that are taught sit in the lower right, so the hand comes from the upper left.
        var arm = mask.Group("Arm", At.Sized(0));
        arm.Transform.LocalAngles = new(0, 0, -135);
        var hand = arm.Moving(Tapping, At.Center(10, -78, 112));
        hand.Picture(Icons.Hand, At.Fill());

        // High up, on a plate of its own: the world's signs hang at head height, a little above the player, and would show
        // through beneath the words.
        root.Pill(At.Center(0, 250, 820, 78), Hues.Ink with { A = 0.9f })
            .Label("Click the lit button, or press its key!", Types.Title, At.Fill(24, 0, 24, 0));
        return root.With(new ClickTutorial { root = root, mask = mask, handAnim = hand.Get<Animator>()! });
    }
}
