/*
 * Builds a column with one slot for each entry of Boosters.All. Add gives a slot its button, a tag
 * for price, advert or quantity, and a hidden cover for the time that the booster runs, then hands
 * these parts to a BoosterButtonZid on the slot. The slots share one central point.
 */
namespace Content;

/// <summary>The column of boosters on the play screen.</summary>
internal static class BoosterButtons
{
    /// <summary>
    /// PlayScreen also takes this as the width of the column, so slots and column change together.
    /// </summary>
    public const float Size = 58;

    public static void Build(Canvas screen, At at)
    {
        // One point without size in the middle of the screen serves as the center of all the
        // slots.
        var center = screen.Group("Centre", At.Sized(0)).Transform;
        var column = screen.Column(at, spacing: 20);
        foreach (var booster in Boosters.All)
            Add(column.Group(booster.Name, At.Sized(Size)), booster, center);
    }

    private static void Add(RectTransform slot, BoosterZid booster, Transform center)
    {
        var button = slot.Pressable(booster.Name, Plates.RoundButton(Hues.Navy), At.Fill());
        var avatar = button.TargetGraphic!.Picture(null, At.Center(0, 3, 38));

        // The price, the "Ad" label and the quantity share this one pill. Their left insets, 20
        // and 22, make room for the icons that hang out to the left of the first two.
        var tag = button.Pill(At.Bottom(0, -12, 54, 22), Hues.Ink);
        var price = tag.Label("", Types.Outlined(15), At.Fill(20, 0, 4, 0));
        price.Picture(Icons.Coin, At.Left(-18, 0, 19));
        var free = tag.Label("Ad", Types.Outlined(15), At.Fill(22, 0, 4, 0));
        free.Picture(Icons.Video, At.Left(-19, 0, 20));

        // It lies over the button and stops the pointer, so that nobody pays for a booster that is running.
        var running = slot.Group("Running", At.Fill()).Hidden();
        running.Backdrop(Color.Clear);
        running.Picture(Plates.Ring, At.Fill(-4), Hues.Ink);
        // The dial reaches 3 beyond the slot and the dark ring under it 4, so a rim of 1 stays
        // visible around the dial.
        var ring = running.Dial(Hues.Green.Lighter(0.25f), At.Fill(-3));
        var seconds = running.Badge("", Hues.Green, At.Bottom(0, -14, 44, 26));
        seconds.Style = Types.Outlined(16);

        // The component sits on the slot and not on the button or the cover, so hiding either
        // useGroup or unuseGroup leaves it in place. The cover starts hidden and the tag shown.
        slot.With(new BoosterButtonZid
        {
            booster = booster,
            rewardButton = button,
            avatarImage = avatar,
            countDown = running.With(new CountDownGroupZid { progressImage = ring, timeText = seconds }),
            useGroup = running.SceneObject,
            unuseGroup = tag.SceneObject,
            adsGroup = free.SceneObject,
            priceText = price,
            quantityText = tag.Label("", Types.Outlined(15), At.Fill()),
            enoughColor = Color.White,
            notEnoughColor = Hues.Alert,
            center = center,
            bar = slot.FlyInto(avatar),
        });
    }
}
