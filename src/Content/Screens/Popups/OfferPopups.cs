/*
 * Builds three popups that offer something for a video: a revival, a gift and a jetpack. They
 * share a width and the places of the accept and decline buttons, so the player finds both answers
 * in the same spot. Revive and Gift also get a progress image and a timeWait, while Jetpack has
 * neither and shows a figure from a stage instead.
 */
namespace Content;

/// <summary>The popups that offer something for a video.</summary>
public static class OfferPopups
{
    private const float Width = 520;

    /// <summary>
    /// It spans 92 to 170 from the bottom, 6 above Decline, which ends at 86. Content that hangs
    /// from the bottom, like the gift's bar at 184, has to stay above 170.
    /// </summary>
    private static readonly At Accept = At.Bottom(0, 92, 330, 78);
    /// <summary>
    /// DeathPopups.Death counts on this place: its Replay button, from 44 to 126, covers most of it
    /// to catch a second click. Check that popup before moving this one.
    /// </summary>
    private static readonly At Decline = At.Bottom(0, 38, 240, 48);

    public static ReviveGUIZid Revive()
    {
        var popup = new Popup("Keep going?", Width, 530, Hues.Green);
        var panel = popup.Panel;
        panel.Rays(At.Top(0, 10, 330), Hues.Gold);
        var clock = panel.Picture(Plates.Disc, At.Top(0, 80, 190), Hues.Ink);
        clock.Picture(Plates.Disc, At.Fill(5), Hues.Slate);
        var dial = clock.Dial(Hues.Green, At.Fill(5), Plates.Disc);
        // The discs are stacked to make a ring. The dial starts 5 inside the edge and this dark
        // disc covers it from 21 inwards, so a band 16 wide shows the progress. The disc must come
        // after the dial.
        clock.Picture(Plates.Disc, At.Fill(21), Hues.Ink).Picture(Plates.Disc, At.Fill(4), Hues.White);
        clock.Moving(Motions.Pulse, At.Center(0, -3, 112)).Picture(Icons.Heart, At.Fill());
        panel.Label("Get up right where you fell, with full hearts and a shield.", Types.Body, At.Top(0, 284, 400, 64));
        return popup.For(new ReviveGUIZid
        {
            acceptButton = panel.Button("Revive", Hues.Gold, Accept, Icons.Video),
            noThanksButton = panel.TextButton("No thanks", Decline),
            progressImage = dial,
            timeWait = 5,
        });
    }

    public static GiftGUIZid Gift()
    {
        var popup = new Popup("A gift!", Width, 570, Hues.Purple);
        var panel = popup.Panel;
        panel.Rays(At.Top(0, 0, 320), Hues.Gold);
        // The picture, name and description start empty, since the gift isn't known when the popup
        // is built.
        return popup.For(new GiftGUIZid
        {
            avatarImage = panel.Moving(Motions.Hover, At.Top(0, 76, 166)).Picture(null, At.Fill()),
            nameText = panel.Label("", Types.Strong with { Size = 32 }, At.Top(0, 250, 440, 42)),
            descText = panel.Label("", Types.Body, At.Top(0, 292, 420, 60)),
            progressImage = panel.Bar(Hues.Purple, At.Bottom(0, 184, 318, 22)),
            acceptButton = panel.Button("Get it", Hues.Gold, Accept, Icons.Video),
            noThanksButton = panel.TextButton("No thanks", Decline),
            timeWait = 8,
        });
    }

    public static JetpackGUIZid Jetpack()
    {
        var popup = new Popup("Need a lift?", Width, 570, Hues.Blue);
        // The stage hangs on the popup's root and the panel shows its Film as a picture. The
        // stage's Graphic goes to JetpackGUIZid along with the vehicle, so the figure is not set
        // here.
        var (panel, stage) = (popup.Panel, FigureStage.Build(popup.Root, yaw: 62));
        panel.Rays(At.Top(0, 20, 360), Hues.Cyan);
        panel.Moving(Motions.Hover, At.Top(0, 44, 290)).Picture(stage.Film, At.Fill());
        return popup.For(new JetpackGUIZid
        {
            vehicle = VehicleRecords.Jetpack,
            booster = Boosters.Jetpack,
            graphic = stage.Graphic,
            desText = panel.Label("", Types.Body, At.Top(0, 330, 360, 62)),
            getButton = panel.Button("Get jetpack", Hues.Gold, Accept, Icons.Video),
            closeButtons = [panel.TextButton("No thanks", Decline)],
        });
    }
}
