/*
 * Lays out the two views of the sample ad service, a banner and a full-screen page, each on its
 * own canvas under the service's transform. Both start hidden and with an empty tip; the view
 * component that is added last to each canvas gets the service and the parts it works on.
 */
namespace Content;

/// <summary>What the local ad service shows: tips about the game, plainly marked as samples.</summary>
public static class SampleAds
{
    public static void Build(SampleAdService service)
    {
        Banner(service);
        FullScreen(service);
    }

    private static void FullScreen(SampleAdService service)
    {
        var canvas = ScreenKit.Canvas("Sample ad", Depth.Ad, service.Transform);
        var page = canvas.Backdrop(Color.Hex(0x252B5C)).Hidden();
        page.Badge("SAMPLE AD", Hues.Orange, At.TopLeft(24, 28, 196, 46));
        var countdown = page.Pill(At.TopRight(104, 28, 190, 46)).Label("", Types.Figure, At.Fill(14, 0, 14, 0));

        var card = page.Pressable("Ad", Plates.Panel(Hues.Purple), At.Center(0, 0, 760, 400), new() { zoomInScale = 0.98f });
        card.Transition = ButtonTransition.None;
        var face = card.TargetGraphic!;
        face.Rays(At.Left(24, 4, 290), Hues.Gold with { A = 0.6f });
        face.Moving(Motions.Hover, At.Left(84, 4, 170)).Picture(Icons.Bulb, At.Fill());
        face.Label("Did you know?", Types.Title.Left(), At.TopRight(44, 104, 400, 56), Hues.Gold);
        var tip = face.Label("", Types.Body with { Size = 28, Alignment = Anchor.TopLeft }, At.TopRight(44, 182, 400, 160));

        // The card ends 200 below the centre, the bar covers 230 to 258 and the note 273 to 299,
        // so a taller card needs both moved.
        var progress = page.Bar(Hues.Gold, At.Center(0, -244, 560, 28));
        page.Label("A placeholder: nothing is being advertised.", Types.Small, At.Center(0, -286, 700, 26), Hues.Gray);
        canvas.With(new SampleAdView
        {
            service = service,
            panel = page.SceneObject,
            tipText = tip,
            countdownText = countdown,
            progressImage = progress,
            adButton = card,
            closeButton = page.RoundButton("Close ad", Icons.Close, Hues.Red, At.TopRight(22, 17, 68)),
        });
    }

    private static void Banner(SampleAdService service)
    {
        var canvas = ScreenKit.Canvas("Sample banner", Depth.Banner, service.Transform);
        var strip = canvas.Group("Banner", At.Bottom(0, 0, ScreenKit.BannerWidth, ScreenKit.BannerHeight)).With(new Button()).Hidden();
        // The view is handed this plate as its background. The inner plate, inset by 1.5, leaves
        // only a thin rim of it in sight.
        var background = strip.Rounded(At.Fill(), Hues.Ink, radius: 9);

        // The publisher's colour frames the strip; the tip keeps a ground that it can be read on.
        background.Rounded(At.Fill(1.5f), Hues.Ink, radius: 8);
        background.Rounded(At.Left(5, 0, 78, 20), Hues.Gold, radius: 6).Label("SAMPLE AD", Types.Strong with { Size = 12 }, At.Fill(3));
        // The badge ends at 5 + 78 = 83 and the tip starts at 90; without wrapping it stays on one
        // line.
        var tip = background.Label("", Types.Small with { Size = 14, Wraps = false }, At.Fill(90, 0, 8, 0), Hues.White);
        canvas.With(new SampleBannerView { service = service, strip = strip, background = background, tipText = tip });
    }
}
