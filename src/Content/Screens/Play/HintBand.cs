namespace Content;

/// <summary>The middle of the play screen, where the hints of the world are put: the part that the controls leave clear.</summary>
internal static class HintBand
{
    // Clear of the leaderboard on the left, the boosters on the right, the boss's bar above, and the stick and buttons below.
    private static readonly At Band = At.Fill(left: 210, bottom: 190, right: 170, top: 132);

    /// <summary>The words of one hint on their smoky ground, which pops up when it comes: from a size still big enough to read.</summary>
    public static HintPlate Plate => Template.Of("Hint", () =>
    {
        var root = ScreenKit.Piece(At.Sized(240, 60));
        var pop = root.Group("Pop", At.Fill());
        pop.With(new SpringAnimation { playOnEnable = true, startScale = new(0.8f), timeScaleUp = 0.12f });
        pop.Pill(At.Fill());
        var plate = root.With(new HintPlate { group = root.With(new CanvasGroup { BlocksPointer = false }) });
        plate.text = pop.Label("", Types.Outlined(28) with { Wraps = true }, At.Fill(plate.padding.X, plate.padding.Y, plate.padding.X, plate.padding.Y));
        return plate;
    });

    public static void Build(Canvas screen)
    {
        var band = screen.Group("Hints", Band);
        band.With(new TransformFollowerManager { mainCavas = screen, worldFollowerParent = band });
        band.With(new ClearBand());
    }
}
