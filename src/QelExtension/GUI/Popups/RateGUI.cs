/*
 * Lets the player answer once per opening, by a star or by the close button. A star click arrives
 * in OnSelect, which lights the stars, reports the rating through OnRate and closes after a delay;
 * the close button reports 0.
 */
namespace QelExtension;

/// <summary>Asks for a rating in stars; enough of them lead to the store page.</summary>
public sealed class RateGUI : BasePopupGUI
{
    internal float timeDelayClose = 0.5f;
    internal int minStar = 4;
    internal Sprite activeSprite = null!;
    internal Sprite deactiveSprite = null!;
    internal List<RateStar> stars = [];
    internal Button closeButton = null!;

    private bool rated;

    /// <summary>
    /// closeButton is added here because its handler is OnClickClose, which also raises OnRate, and
    /// not the plain Close.
    /// </summary>
    public override IEnumerable<Button> Closers => closeButtons.Append(closeButton);

    /// <summary>The stars given, or 0 when the player declined.</summary>
    public static event Action<int>? OnRate;

    public override void Open()
    {
        base.Open();
        rated = false;
        Light(0);
    }

    public void OnSelect(int star)
    {
        if (rated)
            return;

        rated = true;
        Light(star);
        // Only the store page and the closing wait; OnRate below is raised without the delay.
        Tween.RealDelay(this, timeDelayClose, () =>
        {
            if (star >= minStar)
                GameExtensions.OpenGoogleStore();
            Close();
        });
        OnRate?.Invoke(star);
    }

    public void OnClickClose()
    {
        Close();
        OnRate?.Invoke(0);
    }

    protected override void SetUp()
    {
        base.SetUp();
        for (var i = 0; i < stars.Count; i++)
        {
            // Stars count from 1, which leaves 0 free to mean declined.
            stars[i].SetStar(i + 1);
            stars[i].OnSelect += OnSelect;
        }
        Light(0);
        closeButton.Clicked += OnClickClose;
    }

    private void Light(int count)
    {
        // With five stars, Light(3) activates indexes 0 to 2.
        for (var i = 0; i < stars.Count; i++)
            stars[i].SetSprite(i < count ? activeSprite : deactiveSprite);
    }
}
