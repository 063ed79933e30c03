/*
 * Extension methods that put the signs of danger on the play screen. Hearts, lost hearts and
 * pursuer icons vary in number, so those are given as templates with a private builder each, while
 * the flash and the boss bar are built once, in place. DamageFlash has to run before Hearts, which
 * passes the flash on to the health bar.
 */
namespace Content;

/// <summary>What the play screen shows of danger: hearts, the flash of a hit, pursuers and the boss.</summary>
internal static class FightWidgets
{
    /// <summary>
    /// The hearts in the row, the healing sprite and the broken heart share this size, so that one
    /// can take another's place without a jump.
    /// </summary>
    private const float HeartSize = 50;

    public static TakeDamageEffectZid DamageFlash(this Canvas screen)
    {
        // The vignette covers the screen from the start but has an alpha of 0, so nothing shows
        // until the effect raises it. Its three times add up to 0.71.
        var edges = screen.Plate(Plates.Vignette, At.Fill(), Hues.Red with { A = 0 });
        return edges.With(new TakeDamageEffectZid { effectImage = edges, timeAppear = 0.06f, timeStay = 0.15f, timeDisapear = 0.5f });
    }

    public static void Hearts(this Canvas screen, At at, TakeDamageEffectZid flash)
    {
        var hearts = screen.Group("Hearts", at);
        // The row fills the group and is the parent of the hearts. The HPBarT sits on the row, and
        // the PlayerHealthBarT on the group around it.
        var row = hearts.Row(At.Fill(), spacing: 2, Anchor.Left);
        hearts.With(new PlayerHealthBarT
        {
            bar = row.With(new HPBarT { hpPrefab = Template.Of("Heart of the display", BuildHeart), itemParent = row.Transform }),
            takeDamageEffect = flash,
            collectPoint = screen.Group("Healing", At.Sized(0)).Transform,
            jumpIconPrefab = Controls.FlyingIcon,
            heartSprite = new(Icons.Heart.Texture, new(HeartSize)),
            timeCollect = 0.45f,
            lostHealthEffect = Template.Of("Lost heart", BuildLostHeart),
        });
    }

    public static void BossBar(this Canvas screen, At at)
    {
        var bar = screen.Group("Boss", at);
        var filling = bar.Bar(Hues.Red, At.Fill());
        bar.Picture(Icons.Boss, At.Left(-36, 8, 72));
        bar.With(new BossHPBarZid
        {
            nameText = bar.Label("", Types.Figure.Left(), At.TopLeft(44, -30, 360, 30)),
            progressImage = filling,
            updateSpeed = 6,
            anim = bar.SlidesIn(0, 180, withScreen: false),
        });
    }

    public static void PursuerRing(this Canvas screen) =>
        screen.Group("Pursuers", At.Center(0, -10, 0)).With(new BotIconManagerZid { prefab = Template.Of("Pursuer icon", BuildPursuer) });

    /// <summary>
    /// The image starts without a sprite. HpItemImageT gets the full and the empty heart to put
    /// there, and a spring that acts on the whole piece.
    /// </summary>
    private static HpItemT BuildHeart()
    {
        var heart = ScreenKit.Piece(At.Sized(HeartSize));
        return heart.With(new HpItemImageT
        {
            hpImage = heart.Picture(null, At.Fill()),
            hpSprite = Icons.Heart,
            hpEmptySprite = Icons.HeartEmpty,
            springAnim = heart.With(new SpringAnimation()),
        });
    }

    private static LostHeart BuildLostHeart()
    {
        var root = ScreenKit.Piece(At.Sized(HeartSize));
        return root.With(new LostHeart { picture = root.Picture(Icons.HeartBroken, At.Sized(HeartSize)) });
    }

    private static BotIconZid BuildPursuer()
    {
        var icon = ScreenKit.Piece(At.Sized(48));
        // The arrow group has no size and sits at the icon's centre, with the pointer 42 to its
        // right, so turning the group carries the pointer around the rim. The pointer spans 29 to
        // 55 from the centre, clear of the dark disc, which ends at 26.
        var arrow = icon.Group("Arrow", At.Sized(0));
        icon.Picture(Plates.Disc, At.Fill(-2), Hues.Ink);
        icon.Picture(Plates.Disc, At.Fill(1), Hues.White);
        // The red disc has the size of the white one and covers it while shown. The avatar is
        // added after both, so it stays visible either way.
        var warning = icon.Picture(Plates.Disc, At.Fill(1), Hues.Red);
        return icon.With(new BotIconZid
        {
            max = 200,
            avatarImage = icon.Picture(null, At.Center(0, 3, 44)),
            distanceText = icon.Label("", Types.Tag, At.Bottom(0, -8, 60, 22)),
            arrow = arrow.Transform,
            arrowImage = arrow.Picture(Icons.Pointer, At.Center(42, 0, 26)),
            warningGroup = warning.SceneObject,
            warningDistance = 5,
            warningColor = Hues.Alert,
        });
    }
}
