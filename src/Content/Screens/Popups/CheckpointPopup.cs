/*
 * Builds the checkpoint popup with two faces that fill the same panel: progress towards the next
 * skin, and a plain "Progress saved" for a player who has them all. Both are left visible here,
 * and SaveCollectionGUI gets them as skinGroup and noSkinGroup to choose from. Within the skin's
 * face, two further lists separate what belongs to a finished skin from what belongs to one in
 * progress.
 */
namespace Content;

/// <summary>The popup at each new checkpoint, with the skin that it brings nearer.</summary>
public static class CheckpointPopup
{
    public static SaveCollectionGUI Build()
    {
        var popup = new Popup("Checkpoint!", 640, 520, Hues.Green);
        // Popup has to put an OpeningSound on its root, as this line replaces the clip without a
        // null check.
        popup.Root.Get<OpeningSound>()!.clip = Sounds.Reward;

        var skin = popup.Panel.Group("Next skin", At.Fill());
        var rays = skin.Group("Rays", At.Top(0, 0, 350));
        rays.Rays(At.Fill(), Hues.Gold);
        var glow = skin.Picture(Plates.Glow, At.Top(0, 20, 320), Hues.Green with { A = 0.45f });
        var portrait = skin.Moving(Motions.Hover, At.Top(0, 68, 210)).Picture(null, At.Fill());
        var coming = skin.Label("Reach checkpoints to unlock this skin", Types.Strong with { Size = 24 }, At.Top(0, 282, 560, 36));
        // This line takes the same place as the one above, and the tick the same place as the
        // padlock. Each pair is split between fullProgressObjects and inProgressObjects, so a new
        // element for one state belongs in the matching list.
        var unlocked = skin.Label("Unlocked! It's waiting in the shop.", Types.Strong, At.Top(0, 282, 560, 36), Hues.Shade(Hues.Green));
        var bar = skin.Bar(Hues.Green, At.Top(0, 328, 420, 40));
        // The percentage is added after the bar and at the same height, so it reads on top of the
        // filling.
        var percentage = skin.Label("", Types.Figure, At.Top(0, 328, 200, 40));
        var (padlock, tick) = (skin.Picture(Icons.Lock, At.Top(212, 316, 60)), skin.Picture(Icons.Check, At.Top(212, 316, 60)));

        var noSkin = popup.Panel.Group("No skin", At.Fill());
        noSkin.Rays(At.Top(0, 10, 350), Hues.Gold);
        noSkin.Moving(Motions.Hover, At.Top(0, 90, 190)).Picture(Icons.Trophy, At.Fill());
        noSkin.Label("Progress saved", Types.Strong with { Size = 32 }, At.Top(0, 296, 560, 42));
        noSkin.Label("You have unlocked every skin.", Types.Body, At.Top(0, 340, 560, 32));

        // Each face needs a Continue of its own, because a button goes away with its group. On the
        // skin's face the two buttons span -274 to -6 and 6 to 274, 12 apart.
        return popup.For(new SaveCollectionGUI
        {
            nextButton =
            [
                skin.Button("Continue", Hues.Green, At.Bottom(140, 48, 268, 78), Icons.Play),
                noSkin.Button("Continue", Hues.Green, At.Bottom(0, 48, 330, 78), Icons.Play),
            ],
            getSkinButton = skin.Button("Get it now", Hues.Gold, At.Bottom(-140, 48, 268, 78), Icons.Video),
            skinGroup = skin.SceneObject,
            noSkinGroup = noSkin.SceneObject,
            skinImages = [portrait],
            skinProgressImage = bar,
            skinProgressText = percentage,
            fullProgressObjects = [rays.SceneObject, unlocked.SceneObject, tick.SceneObject],
            inProgressObjects = [glow.SceneObject, coming.SceneObject, padlock.SceneObject],
        });
    }
}
