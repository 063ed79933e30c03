namespace Content;

/// <summary>The lower left of the play screen: the joystick, and the hint that shows how to move.</summary>
internal static class MoveControls
{
    /// <summary>
    /// The path begins and ends at the centre, so that a repeat starts where the last round
    /// stopped.
    /// </summary>
    private static readonly Vector2[] HandPath = [new(0, 0), new(0, 40), new(30, 28), new(-30, 28), new(0, 0)];

    public static void Build(Canvas screen)
    {
        var home = screen.Group("Stick's home", At.BottomLeft(40, 50, 132));
        var resting = home.Picture(Plates.StickBase, At.Fill(), Color.White with { A = 0.55f });
        resting.Picture(Plates.Knob, At.Sized(60), Color.White with { A = 0.7f });

        var area = screen.MoveStick(At.BottomLeft(0, ScreenKit.BannerHeight, 280, 250), Hint(home));
        // StandIn pairs the resting picture with the real stick's background. It sits on the home
        // group, not on the picture that it is given as understudy.
        home.With(new StandIn { understudy = resting.SceneObject, principal = area._mJoyStick.Background.SceneObject });
    }

    private static SceneObject Hint(RectTransform home)
    {
        var hint = home.Group("Move hint", At.Fill());
        // The card is 124 high and starts 136 above the top of the stick's home, which leaves a
        // gap of 12.
        var card = hint.Rounded(At.Top(0, -136, 148, 124), Hues.Smoke);
        card.Label("Move", Types.Outlined(19), At.Top(0, 6, 120, 28));
        card.KeyCap("W", At.Bottom(0, 50, 36));
        // A, S and D land at -39, 0 and 39. With keys 36 wide that leaves 3 between them, and W
        // stands 39 higher for the same gap.
        foreach (var (index, key) in "ASD".Index())
            card.KeyCap($"{key}", At.Bottom(39 * (index - 1), 11, 36));

        // The tip of its finger is on the path.
        var hand = hint.Group("Hand", At.Sized(0));
        hand.Picture(Icons.Hand, At.Center(6, -28, 64));
        // The points of the path become objects without size under the same parent as the hand, so
        // hand and path share one origin.
        return hint.With(new MovingTutorialZid
        {
            time = 2.4f,
            hand = hand.Transform,
            paths = [.. HandPath.Select(point => hint.Group("Point", At.Center(point.X, point.Y, 0)).Transform)],
        }).SceneObject;
    }
}
