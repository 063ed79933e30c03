/*
 * Puts the skin shop together and hands back its screen component. Build makes the booth and the
 * grid, while BuyButton, BlindBox and BuildTile each return a part already fitted with the
 * component that drives it. The screen, the list's preview and the blind box are given the same
 * stage.Graphic, so they work on one figure. The caption is made before the list it reads and gets
 * it right afterwards.
 */
namespace Content;

/// <summary>The skin shop: a live preview with its buttons on the left, every skin on the right.</summary>
public static class SkinShop
{
    private static readonly Vector2 Tile = new(126, 140);
    /// <summary>
    /// The state text, the Wear button and the Buy button lie on this same spot. ShopCaption leaves
    /// its text empty for an unlocked skin that is not worn, which clears the place for a button.
    /// </summary>
    private static readonly At Action = At.Bottom(0, 14, 236, 72);

    private static readonly AnimatorGraph Rattling = BoxGraph();

    public static SkinGUIZid Build()
    {
        var popup = new Popup("Skins", 920, 580, Hues.Purple);
        var stage = FigureStage.Build(popup.Root, yaw: 22);
        var booth = popup.Panel.Plate(Plates.Card(Hues.Navy), At.TopLeft(36, 74, 274, 466));
        // The rays are 500 wide in a booth of 274, so without the clip area they would spill over
        // the panel.
        var window = booth.Group("Window", At.Fill(4, 9, 4, 4)).With(new ClipArea());
        window.Rays(At.Top(0, -50, 500), Hues.Cyan with { A = 0.4f });
        window.Plate(Plates.Disc, At.Top(0, 310, 190, 44), Hues.Ink with { A = 0.45f });
        var figure = window.Picture(stage.Film, At.Top(0, 30, 340));

        // The caption's list is still null here. ShopCaption reads it when it starts, to reach the
        // reward button, so it has to be set below before that.
        var caption = booth.With(new ShopCaption
        {
            nameText = booth.Label("", Types.Heading, At.Top(0, 12, 250, 42)),
            stateText = booth.Label("", Types.Outlined(20) with { Wraps = true }, Action),
            box = BlindBox(window, stage, figure),
        });
        var grid = popup.Panel.ScrollGrid(At.TopRight(34, 74, 566, 466), columns: 4, Tile);
        caption.list = grid.With(new SelectSkinListZid
        {
            prefab = Template.Of("Skin tile", BuildTile),
            itemParent = grid.Transform,
            preview = stage.With(new SkinPreviewZid { graphic = stage.Graphic }),
            useButton = booth.Button("Wear", Hues.Green, Action),
            rewardButton = BuyButton(booth),
        });
        return popup.For(new SkinGUIZid { list = caption.list, graphic = stage.Graphic, closeButtons = [popup.CloseButton()] });
    }

    /// <summary>
    /// Both faces fill the same button. RewardButtonZid is handed the video group and the price
    /// label that sits inside the coin group, and StandIn pairs the two, with the coins as
    /// understudy to the video.
    /// </summary>
    private static RewardButtonZid BuyButton(Image booth)
    {
        var button = booth.Pressable("Buy", Plates.Button(Hues.Gold), Action);
        var coins = button.TargetGraphic!.Group("For coins", At.Fill());
        coins.Picture(Icons.Coin, At.Center(-44, 4, 46));

        var video = button.TargetGraphic!.Group("For a video", At.Fill());
        video.Picture(Icons.Video, At.Left(18, 4, 46));
        video.Label("Get it free", Types.Outlined(26), At.Fill(68, 8, 16, 0));
        button.With(new StandIn { understudy = coins.SceneObject, principal = video.SceneObject });
        return button.With(new RewardButtonZid
        {
            useAds = true,
            adsGroup = video.SceneObject,
            priceText = coins.Label("", Types.Heading.Left(), At.Center(38, 4, 100, 44)),
            enoughColor = Color.White,
            notEnoughColor = Hues.Alert,
        });
    }

    private static BlindBoxxZid BlindBox(Component window, FigureStage stage, Image figure)
    {
        var box = window.Group("Box", At.Top(0, 170, 180));
        box.Transform.LocalScale = Vector3.Zero;
        var gift = box.Moving(Rattling, At.Fill());
        gift.Picture(Icons.Gift, At.Fill());
        // The opening time of 0.8 equals the length given to Sounds.BoxShake, so change the two
        // together.
        return window.With(new BlindBoxxZid
        {
            blindBox = box.With(new BlindBoxAnimatorZid { animator = gift.Get<Animator>()!, timeOpen = 0.8f, timeDisapear = 0.25f }),
            characterGraphic = stage.Graphic,
            springAnimation = figure.With(new SpringAnimation { startScale = new(0.2f), scaleUp = new(1.15f), timeScaleUp = 0.18f }),
            delayShowSkin = 0.2f,
            openSound = Sounds.BoxShake,
            appearSound = Sounds.Purchase,
        });
    }

    private static AnimatorGraph BoxGraph()
    {
        var shut = new AnimatorState(new("Shut", 1, (_, _) => { }));
        // As t runs from 0 to 1 the swing widens from 5 to 17 and the stretch grows from 0 to
        // 0.25, so the shaking gets wilder.
        var rattle = new AnimatorState(new("Rattle", 1, (t, pose) =>
            (pose[0].Angles.Z, pose[0].Stretch) = ((5 + 12 * t) * Maths.Sin(2500 * t), new(0.25f * t))));
        return new AnimatorGraph([Motions.Joint], shut).On("Open", rattle).On("Close", shut);
    }

    private static SkinItemZid BuildTile()
    {
        var tile = ScreenKit.Piece(At.Sized(Tile.X, Tile.Y));
        var frame = tile.Plate(Plates.Frame, At.Fill(-6), Hues.Orange);
        var button = tile.Pressable("Select", Plates.Card(Hues.Gray), At.Fill());
        var face = (Image)button.TargetGraphic!;
        var unlocked = face.Picture(Plates.Glow, At.Top(0, -4, 124), Color.White with { A = 0.6f });
        var avatar = face.Picture(null, At.Top(2, 16, 92));

        var locked = face.Rounded(At.Fill(3, 3, 3, 3), Hues.Ink with { A = 0.4f });
        locked.Picture(Icons.Lock, At.TopRight(2, 4, 34));
        // The coin hangs on the label, 24 to the left of its edge: the label starts at 30, so the
        // coin starts at 6 and moves with the price.
        var price = face.Label("", Types.Tag.Left(), At.TopLeft(30, 8, 50, 24));
        price.Picture(Icons.Coin, At.Left(-24, 0, 22));
        var newTag = face.Group("New", At.TopRight(-4, -4, 54, 24));
        newTag.Badge("NEW", Hues.Red, At.Sized(54, 24));

        // The lock, shop and check icons share the top right corner, so two of these groups shown
        // together would overlap.
        return tile.With(new SkinItemZid
        {
            avatarImage = avatar,
            bgImage = face,
            lockBGSprite = Plates.Card(Hues.Gray),
            unlockBGSprite = Plates.Card(Hues.Gold),
            ownBGSprite = Plates.Card(Hues.Blue),
            usingBGSprite = Plates.Card(Hues.Green),
            nameText = face.Label("", Types.Outlined(18), At.Bottom(0, 11, 110, 26)),
            lockedGroup = locked.SceneObject,
            notOwnGroup = face.Picture(Icons.Shop, At.TopRight(5, 7, 30)).SceneObject,
            unlockedGroup = unlocked.SceneObject,
            usingGroup = face.Picture(Icons.Check, At.TopRight(4, 6, 34)).SceneObject,
            mainButton = button,
            selectedGroup = frame.SceneObject,
            priceText = price,
            newTag = newTag.SceneObject,
        });
    }
}
