/*
 * Builds the two popups of a defeat from one base: Dazed makes the red popup with its sound,
 * picture and line of text, and Death and Lose add their buttons and wrap it in their own GUI
 * type.
 */
namespace Content;

/// <summary>The popups that follow a defeat.</summary>
public static class DeathPopups
{
    public static RipGUIZid Death()
    {
        var popup = Dazed("Ouch!", "Shake it off and have another go.", 520);

        // Replay lies where "No thanks" lay a moment ago, so that a second click there starts no video.
        return popup.For(new RipGUIZid
        {
            replayButton = popup.Panel.Button("Replay", Hues.Green, At.Bottom(0, 44, 330, 82), Icons.Replay),
            skipButton = popup.Panel.Button("Skip room", Hues.Gold, At.Bottom(0, 138, 330, 66), Icons.Video),
        });
    }

    public static LoseGUIZid Lose()
    {
        var popup = Dazed("Caught!", "Better luck next time.", 440);
        return popup.For(new LoseGUIZid { closeButtons = [popup.Panel.Button("Continue", Hues.Green, At.Bottom(0, 46, 330, 78), Icons.Play)] });
    }

    /// <summary>
    /// The height has to suit the caller's buttons, which hang from the bottom while the text ends
    /// 296 below the top. Death's 520 and Lose's 440 both put the upper button at 316, so 20 stays
    /// free. Another button needs a taller popup.
    /// </summary>
    private static Popup Dazed(string title, string line, float height)
    {
        var popup = new Popup(title, 520, height, Hues.Red);
        popup.Root.Get<OpeningSound>()!.clip = Sounds.Failure;
        popup.Panel.Rays(At.Top(0, 10, 310), Hues.Orange with { A = 0.7f });
        popup.Panel.Moving(Motions.Hover, At.Top(0, 82, 164)).Picture(Icons.Dizzy, At.Fill());
        popup.Panel.Label(line, Types.Body, At.Top(0, 262, 440, 34));
        return popup;
    }
}
