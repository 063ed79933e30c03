/*
 * Lays out the loading screen, and offers its title and harbour backdrop as public pieces that
 * take a parent of their own. Build makes the screen, has Harbour and Title fill it, then adds the
 * bar, the chase and the status line, since what is added later lies on top. The bar and the label
 * go to the returned LoadingGUI.
 */
namespace Content;

/// <summary>The first thing that the player sees: the logo over the harbour, and a chase along the bar.</summary>
public static class LoadingScreen
{
    private const float WaveWidth = 240;

    private static readonly (float X, float Y, float Width)[] Clouds =
        [(-470, 265, 220), (430, 280, 170), (590, 60, 240), (-690, 70, 170), (780, 240, 200), (-90, 310, 110)];

    public static LoadingGUI Build()
    {
        var screen = ScreenKit.Screen(Depth.Loading, fadeOut: 0.35f);
        screen.Get<GUIAnim>()!.skipOpenAnim = true;
        Harbour(screen);
        Title(screen, At.Center(0, 120, 800, 140));
        screen.Label("Run. Jump. Don't get caught!", Types.Heading, At.Center(0, 18, 700, 44));

        var bar = screen.Bar(Hues.Green, At.Bottom(0, 82, 600, 38));
        // The chase follows the same image that LoadingGUI gets as loadImage, so one fill drives
        // both. Its group has no size and is just an origin: the runner sits at -10 and the police
        // at -84, 74 behind.
        var chase = bar.Group("Chase", At.Sized(0)).With(new ImageFillFollow { followImage = bar });
        chase.Moving(Motions.Hop(5, 0.3f, late: 0.5f), At.Center(-84, 46, 54)).Picture(Icons.Police, At.Fill());
        chase.Moving(Motions.Hop(8, 0.3f), At.Center(-10, 54, 76)).Picture(Icons.Runner, At.Fill());

        var status = screen.Label("Loading…", Types.Figure with { Wraps = true }, At.Bottom(0, 22, 900, 56));
        return screen.With(new LoadingGUI { loadImage = bar, statusText = status });
    }

    /// <summary>The game's name, its letters hopping in turn. It needs 800 by 140.</summary>
    public static RectTransform Title(Component parent, At at)
    {
        var word = parent.Group("Logo", at);
        word.Transform.LocalAngles = new(0, 0, 3);
        word.Moving(Motions.Sway(7, 0, 0.8f), At.Center(-385, 0, 110, 96)).Picture(Logo.Streaks, At.Fill());
        foreach (var (index, (sprite, x)) in Logo.Letters.Index())
        {
            // The value of late grows with the index, 0 for the first letter, 0.045 for the second
            // and 0.09 for the third, which makes the letters hop in turn.
            var hop = Motions.Hop(16, 2, share: 0.18f, late: 0.045f * index);
            word.Moving(hop, At.Center(x + 34, 0, sprite.Size.X, sprite.Size.Y)).Picture(sprite, At.Fill());
        }
        return word;
    }

    /// <summary>Covers a whole screen with sky and sea, and stops the pointer.</summary>
    public static void Harbour(Component screen)
    {
        screen.Backdrop(Color.White, Seascape.Sky);
        screen.Rays(At.Center(0, 110, 900), Color.White with { A = 0.3f });
        // The sway comes from the cloud's width: 220 gives 22 and about 15.7, and 110 gives half
        // of both.
        foreach (var (x, y, width) in Clouds)
            screen.Moving(Motions.Sway(width / 10f, 0, width / 14f), At.Center(x, y, width)).Picture(Seascape.Cloud, At.Fill());

        screen.Picture(Seascape.Docks, At.BottomLeft(-10, 150, 350, 200), Color.Hex(0x7DBBEA));
        screen.Picture(Seascape.Lighthouse, At.BottomRight(10, 148, 203, 220));
        // The seas go from far to near. Each is lower than the last and covers its foot, so the
        // highest has to come first.
        Sea(screen, 150, Color.Hex(0x45B8F0), drift: 26, seconds: 7);
        Sea(screen, 100, Color.Hex(0x2A9AE3), drift: -38, seconds: 6);
        Sea(screen, 44, Color.Hex(0x207FD2), drift: 50, seconds: 5);
    }

    private static void Sea(Component screen, float level, Color color, float drift, float seconds)
    {
        // Thirteen waves, i from -6 to 6, make up the width of 13 * 240 = 3120. Change the loop
        // and the 13 together.
        var sea = screen.Moving(Motions.Sway(drift, 0, seconds), At.Bottom(drift * 2, 0, WaveWidth * 13, level));
        // The body starts 1 above the level, which overlaps the feet of the waves, and hangs 61
        // below it. From 150 it reaches down to 89, behind the next sea's top at 100, so a wider
        // step between levels needs a taller body.
        sea.Plate(null, At.Top(0, -1, WaveWidth * 13, 62), color);
        for (var i = -6; i <= 6; i++)
            sea.Plate(Seascape.Wave, At.Top(i * WaveWidth, -40, WaveWidth, 40), color);
    }
}
