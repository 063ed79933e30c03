/*
 * Builds the tree that a RankUI component works on. Leaderboard nests a column for the rows in an
 * outer column and gives RankUI two templates, made by BuildRow and BuildToast. Plates and medals
 * are painted into static fields that the rows share, at the same width and height as the rows.
 */
using HoskBot;
using static Content.Shape;

namespace Content;

/// <summary>The race's standings, with the toasts of who joins and leaves stacked beneath them. It takes no pointer.</summary>
public static class LeaderboardWidget
{
    public const float Width = 176;

    private const float RowHeight = 26;
    private const float Spacing = 2;

    private static readonly Sprite PlayerRow = RowPlate(Hues.Blue, Hues.White);
    private static readonly Sprite RacerRow = RowPlate(Hues.Smoke, default);
    /// <summary>
    /// In order of place, first to third; the strokes draw the 1, 2 and 3, so a medal needs no
    /// label.
    /// </summary>
    private static readonly Sprite[] Medals =
    [
        Medal(Hues.Gold, Line(11, (-10, 12), (3, 22), (3, -22))),
        Medal(Palette.Silver, Line(11, (-13, 13), (-7, 21), (5, 22), (13, 15), (12, 5), (-13, -21), (14, -21))),
        Medal(Palette.Copper, Line(11, (-12, 21), (11, 21), (-1, 5), (10, 0), (14, -10), (8, -20), (-3, -22), (-13, -16))),
    ];

    /// <summary>Hangs down from the top of <paramref name="at"/>: some 170 units for the rows, and 22 for each toast.</summary>
    public static RankUI Leaderboard(this Component parent, At at)
    {
        var panel = parent.Column(at, spacing: 4);
        var rows = panel.Column(At.Sized(Width, RowHeight), Spacing);
        // With six rows it is 6 × 26 + 5 × 2 = 166 high, and the panel's spacing of 4 puts the
        // first toast at 170.
        rows.FitsHeight = true;
        return panel.With(new RankUI
        {
            rankItems = rows.With(new ListRankItem { prefab = Template.Of("Rank row", BuildRow), itemParent = rows.Transform }),
            delayUpdate = new(0.5f),
            connectText = Template.Of("Racer toast", BuildToast),
        });
    }

    private static RankItem BuildRow()
    {
        var row = ScreenKit.Piece(At.Sized(Width, RowHeight));
        // The name keeps 176 − 31 − 42 = 103 units, clear of the order, which ends at 3 + 24 = 27,
        // and of the flag, which reaches 22 + 18 = 40 from the right.
        var (type, name) = (Types.Outlined(15), At.Fill(31, 0, 42, 0));
        var background = row.Plate(RacerRow, At.Fill());
        row.Picture(Icons.Flag, At.Right(22, 0, 18));
        return row.With(new RankItem
        {
            bgImage = background,
            orderText = row.Label("", type, At.Left(3, 0, 24)),
            topImage = row.Picture(null, At.Left(3, 0, 24)),
            nameText = row.Label("", type.Left(), name),
            namelessMark = row.Label("You", type.Left(), name).SceneObject,
            stageText = row.Label("", type, At.Right(5, 0, 18, RowHeight)),
            playerBgSprite = PlayerRow,
            botBgSprite = RacerRow,
            topSprites = [.. Medals],
        });
    }

    private static ConnectText BuildToast()
    {
        // With the panel's spacing of 4, a toast takes 22.
        var toast = ScreenKit.Piece(At.Sized(Width, 18));
        return toast.With(new ConnectText
        {
            text = toast.Label("", Types.Outlined(14), At.Fill()),
            timeShow = 1.6f,
            connectColor = Hues.Green.Lighter(0.4f),
            disconnectColor = Hues.Red.Lighter(0.4f),
        });
    }

    /// <summary>
    /// The rim's box lies (175 − 173) / 2 = 1 unit inside the face's at each side, with a radius 1
    /// smaller to keep the corners concentric.
    /// </summary>
    private static Sprite RowPlate(Color face, Color rim) => Painter.Sprite(Width, RowHeight, p => p
        .Fill(Box(0, 0, Width - 1, RowHeight - 1, 12), face)
        .Fill(Box(0, 0, Width - 3, RowHeight - 3, 11).Rim(2), rim), 3);

    private static Sprite Medal(Color metal, Shape numeral) =>
        Painter.Icon(p => p.Fill(Circle(0, 0, 48), Hues.Ink).Plastic(Circle(0, 0, 42), metal).Fill(numeral, Hues.Ink));
}
