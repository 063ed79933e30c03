/*
 * Builds two full-screen covers, each a ScreenKit canvas finished with the component that is
 * returned; by Depth, the loading screen sorts above the flash.
 */
namespace Content;

/// <summary>The screens that hide a change of world.</summary>
public static class Curtains
{
    public static FlashGUIZid Flash()
    {
        var screen = ScreenKit.Screen(Depth.Curtain, fadeIn: 0);
        return screen.With(new FlashGUIZid { fadeImage = screen.Backdrop(Color.White), timeFadeIn = 0.3f, timeStay = 0.2f, timeFadeOut = 0.4f });
    }

    public static LoadWorldGUIZid WorldLoading()
    {
        var screen = ScreenKit.Screen(Depth.Loading, fadeIn: 0.15f, fadeOut: 0.35f);
        LoadingScreen.Harbour(screen);
        LoadingScreen.Title(screen, At.Center(0, 120, 800, 140));
        screen.Label("On the way…", Types.Heading, At.Center(0, 18, 700, 44));
        // Half of a 0.3 s period late, so 0.15 s: this icon peaks at 8 units just as the runner
        // touches down.
        screen.Moving(Motions.Hop(8, 0.3f, late: 0.5f), At.Center(-70, -90, 84)).Picture(Icons.Police, At.Fill());
        screen.Moving(Motions.Hop(12, 0.3f), At.Center(50, -80, 112)).Picture(Icons.Runner, At.Fill());
        return screen.With(new LoadWorldGUIZid());
    }
}
