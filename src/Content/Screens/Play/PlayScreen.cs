/*
 * Assembles the heads-up display and, on a separate screen, the coin bar. Build adds the layers
 * from back to front, takes the larger widgets from their own classes and the small ones from the
 * private methods below, and returns the PlayGUIZid that holds the pause button, the camera hint
 * and the glide meter. Two parts are made early because others need them: the flash for the
 * hearts, and the camera hint for both the action buttons and the PlayGUIZid.
 */
namespace Content;

/// <summary>The heads-up display. Everything hangs on an edge, so that the middle stays clear for the game.</summary>
public static class PlayScreen
{
    /// <summary>The id of the tutorial zone that teaches the action button.</summary>
    public const string SpinTutorial = "spin";

    /// <summary>
    /// Settings spans 18 to 80 from the right edge and Shop 90 to 152, and the coin bar on its own
    /// screen starts at 166. A larger button means moving all three.
    /// </summary>
    private const float CornerButton = 62;

    public static PlayGUIZid Build()
    {
        var screen = ScreenKit.Screen(Depth.Play);
        screen.With(new ToggleAlphaGroup());
        // This panel fills the screen, so it has to come before the controls: what is added later
        // lies over it and gets the pointer first.
        screen.Group("Look", At.Fill()).With(new UITouchPanelZid());
        HintBand.Build(screen);
        var flash = screen.DamageFlash();
        screen.PursuerRing();
        MoveControls.Build(screen);

        screen.Hearts(At.TopLeft(18, 14, 160, 50), flash);
        PlayTime(screen, At.TopLeft(186, 23, 104, 32));
        screen.Leaderboard(At.TopLeft(18, 76, LeaderboardWidget.Width, 230));
        // The bar ends 122 below the top edge, just above the hint band of HintBand, which starts
        // at 132. Move the two together.
        screen.BossBar(At.Top(0, 92, 380, 30));
        DeveloperGroup(screen, At.TopRight(96, 96, 56, 130));
        // The height of 400 holds five boosters: 5 * 58 and four gaps of 20 make 370. Six would
        // need 448.
        BoosterButtons.Build(screen, At.TopRight(20, 98, BoosterButtons.Size, 400));

        var cameraHint = CameraHint(screen);
        ActionButtons(screen, cameraHint);

        var shop = screen.RoundButton("Shop", Icons.Shop, Hues.Purple, At.TopRight(90, 12, CornerButton));
        shop.With(new ShopButtonZid { button = shop });
        // The tutorial sits on the outer group and the hop on a child of it, so the motion doesn't
        // touch the object that carries the tutorial.
        var dot = shop.Group("Hint", At.TopRight(-4, -2, 24)).With(new ClickButtonTutorialZid { button = shop, id = "shop" });
        dot.Moving(Motions.Hop(5, 1.6f, share: 0.25f), At.Fill())
            .Picture(Plates.RoundButton(Hues.Red), At.Fill()).Label("!", Types.Tag, At.Center(0, 1, 24));

        return screen.With(new PlayGUIZid
        {
            pauseButton = screen.RoundButton("Settings", Icons.Gear, Hues.Blue, At.TopRight(18, 12, CornerButton)),
            cameraTutorial = cameraHint.SceneObject,
            glidingTimer = GlideMeter(screen),
        });
    }

    /// <summary>The coin bar has a screen of its own, to stay in view while the shop is open.</summary>
    public static CurrencyGUIZid Coins()
    {
        var screen = ScreenKit.Screen(Depth.Coins);
        screen.With(new ToggleAlphaGroup());
        var bar = screen.Pill(At.TopRight(166, 22, 116, 40));
        var coin = bar.Picture(Icons.Coin, At.Left(-16, 0, 50));
        // The flight is made on the whole screen with the coin icon as its goal, and the Source
        // group below gives a place to start from, a little off the centre.
        var flight = screen.FlyInto(coin);
        (flight.jumpRange, flight.totalTimeRoot, flight.timeIncrease) = (60, 0.6f, 0.08f);
        bar.With(new CoinBarZid
        {
            coinText = bar.Label("", Types.Figure, At.Fill(36, 0, 12, 0)),
            getPoint = flight,
            getCoinPosition = screen.Group("Source", At.Center(90, 60, 0)).Transform,
        });
        return screen.With(new CurrencyGUIZid());
    }

    private static void ActionButtons(Canvas screen, GameObjectActivatorZid cameraHint)
    {
        // Walking and flying use the same two places, so Jump turns into Up and Spin into Down
        // under the same thumb. The larger button reaches 178 above the bottom edge, below the
        // hint band, which starts at 190.
        var (main, second) = (At.BottomRight(28, 50, 128), At.BottomRight(172, 50, 96));
        var walking = screen.Group("On foot", At.Fill());
        var jump = walking.InputButton(InputKeyBind.Jump, Icons.Jump, Hues.Green, main, "Space");
        jump.With(new JumpUIZid
        {
            reloadImage = jump.TargetGraphic!.Dial(Color.White with { A = 0.7f }, At.Center(0, 4, 112)),
            jumpText = jump.Label("", Types.Heading, At.TopRight(-10, -8, 52, 36)),
            reloadTime = 0.6f,
        });

        var spin = walking.InputButton(InputKeyBind.Action, Icons.Spin, Hues.Orange, second, "E");
        // The key is given twice, as the string "E" on the button above and as Key.E here, so
        // change both together. The id has to match that of the tutorial zone, hence the public
        // constant.
        screen.With(new ButtonTutorial { id = SpinTutorial, attackButton = spin, canvas = screen, key = Key.E });

        // Flight starts hidden and walking shown. ActionGroupUIZid gets both groups, and they must
        // not show together, since their buttons overlap.
        var flying = screen.Group("In flight", At.Fill()).Hidden();
        flying.InputButton(InputKeyBind.Up, Icons.ArrowUp, Hues.Cyan, main, "Space");
        flying.InputButton(InputKeyBind.Down, Icons.ArrowDown, Hues.Blue, second, "Shift");

        var locked = Notice(screen, "View locked");
        locked.Picture(Icons.Camera, At.Left(14, 0, 38)).Picture(Icons.Lock, At.BottomRight(-8, -4, 24));
        screen.With(new ActionGroupUIZid
        {
            normalGroup = walking.SceneObject,
            flyGroup = flying.SceneObject,
            cameraLock = locked.Hidden(),
            cameraTutorial = cameraHint,
        });
    }

    /// <summary>
    /// The input's name serves both as the button's name and as the ID that InputButtonZid carries,
    /// so the strings have to come from InputKeyBind.
    /// </summary>
    private static Button InputButton(this Component parent, string input, Sprite icon, Color color, At at, string key) =>
        parent.RoundButton(input, icon, color, at, key, new InputButtonZid { ID = input, muteClickSound = true });

    private static GameObjectActivatorZid CameraHint(Canvas screen)
    {
        var hint = Notice(screen, "Drag to look around");
        hint.Moving(Motions.Sway(8, 0, 1.6f), At.Left(18, 0, 34)).Picture(Icons.Mouse, At.Fill());
        return hint;
    }

    /// <summary>A line above the banner, as wide as its words, with room for an icon on their left.</summary>
    private static GameObjectActivatorZid Notice(Canvas screen, string text)
    {
        const float IconRoom = 62, End = 18;
        var pill = screen.Pill(At.Bottom(0, 46, 0, 46));
        var label = pill.Label(text, Types.Outlined(21), At.Fill(IconRoom, 0, End, 0));
        // The label must exist before it can be measured, so the pill starts with no width and is
        // sized here. Words 200 wide give 62 + 200 + 18 + 1 = 281, and the insets then leave the
        // label 201, one more than it needs.
        pill.Rect.Size = new(IconRoom + label.Measure().X + End + 1, 46);
        return pill.With(new GameObjectActivatorZid());
    }

    private static GameObjectActivatorZid GlideMeter(Canvas screen)
    {
        // The meter starts hidden. The GlidingTimer on it holds the dial, while the caller gets
        // the activator from the same object to show or hide the whole.
        var meter = screen.Picture(Plates.Disc, At.Center(120, 10, 58), Hues.Smoke).Hidden();
        meter.Picture(Icons.Glide, At.Fill(12));
        meter.With(new GlidingTimer { fillImage = meter.Dial(Hues.Cyan, At.Fill(1)) });
        return meter.With(new GameObjectActivatorZid());
    }

    private static void PlayTime(Canvas screen, At at)
    {
        var pill = screen.Pill(at);
        pill.Picture(Icons.Clock, At.Left(-4, 0, 36));
        // The inset of 32 is where the clock ends: it starts at -4 and is 36 wide.
        pill.With(new TimeDisplayNox { timeText = pill.Label("", Types.Tag, At.Fill(32, 0, 10, 0)) });
    }

    private static void DeveloperGroup(Canvas screen, At at)
    {
        var group = screen.Column(at, spacing: 20);
        group.With(new CheatingGroupZid { goButton = group.RoundButton("Map", Icons.Map, Hues.Slate, At.Sized(56), key: "M") });
        var fly = group.RoundButton("Fly", Icons.Jetpack, Hues.Slate, At.Sized(56));
        // The jetpack's record is tied to this button, while the map button goes to the
        // CheatingGroupZid on the column.
        fly.With(new VehicleButtonZid { button = fly, wingData = VehicleRecords.Jetpack });
    }
}
