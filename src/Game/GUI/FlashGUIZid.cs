namespace Game;

/// <summary>Covers the screen for a moment of real time, and then closes itself.</summary>
public sealed class FlashGUIZid : BaseGUI
{
    internal float timeFadeIn;
    internal float timeStay;
    internal float timeFadeOut;
    internal Image fadeImage = null!;

    /// <summary><paramref name="finish"/> runs while the screen is fully covered.</summary>
    public void Fade(Action? finish)
    {
        fadeImage.Color = fadeImage.Color with { A = 0 };
        Tween.Sequence(
            this,
            fadeImage.TweenFade(1, timeFadeIn).Eased(Ease.Linear),
            Tween.Delay(this, timeStay, finish),
            fadeImage.TweenFade(0, timeFadeOut).Eased(Ease.Linear)).InRealTime().OnComplete(Close);
    }
}
