namespace Game;

/// <summary>Pays for things with a rewarded video.</summary>
internal static class Video
{
    /// <summary>A video that is refused, fails or is closed early changes nothing.</summary>
    public static void Watch(string placement, Action reward) => AdManager.Ins.ShowRewardedVideo(placement, earned =>
    {
        if (earned)
            reward();
    });
}
