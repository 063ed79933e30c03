/*
 * Stands in for an ad network whose every outcome is decided by the caller. The game's calls, such
 * as Load and Show, only record state; the script's calls, such as FinishLoad and Display, move
 * that state on and invoke the callbacks given to Listen. A full run for one format is Load,
 * FinishLoad, Show, Display, Reward, Hide. Improvise makes the script's moves at random instead.
 */
namespace Harness;

/// <summary>An ad service that notes what it is asked and does nothing until it is told to.</summary>
public sealed class ScriptedAds : IAdService
{
    private static readonly AdError Error = new("NoFill", "The script says no.");

    private readonly Dictionary<AdFormat, AdCallbacks> listeners = [];
    /// <summary>
    /// A set, so repeated loads of a format count as one pending load, though Loads lists them all.
    /// </summary>
    private readonly HashSet<AdFormat> loading = [];
    private readonly HashSet<AdFormat> loaded = [];
    private Action? ready;
    /// <summary>
    /// Set by Show until Display or FailDisplay settles it; a second Show before that replaces the
    /// first.
    /// </summary>
    private AdFormat? asked;
    private AdFormat? showing;

    public string Mediation => "scripted";

    public string CountryCode => "NZ";

    public List<AdFormat> Loads { get; } = [];

    public List<(AdFormat Format, string Placement)> Shows { get; } = [];

    public bool IsBannerVisible { get; private set; }

    public void Initialize(Action ready) => this.ready = ready;

    public void Listen(AdFormat format, AdCallbacks callbacks) => listeners[format] = callbacks;

    public void Load(AdFormat format, string unit)
    {
        Loads.Add(format);
        loading.Add(format);
    }

    public bool IsReady(AdFormat format, string unit) => loaded.Contains(format);

    public void Show(AdFormat format, string unit, string placement)
    {
        // Showing uses the ad up: IsReady is false until the format's next FinishLoad.
        loaded.Remove(format);
        Shows.Add((format, placement));
        asked = format;
    }

    public bool Dismiss()
    {
        // Noted before Hide, which clears showing.
        var isShowing = showing is not null;
        if (isShowing)
            Hide();
        return isShowing;
    }

    public void CreateBanner(string unit, BannerPosition position) { }

    public void SetBannerBackground(string unit, Color color) { }

    public void ShowBanner(string unit) => IsBannerVisible = true;

    public void HideBanner(string unit) => IsBannerVisible = false;

    /// <summary>
    /// Clears the callback before invoking it, so a second call does nothing.
    /// </summary>
    public void BecomeReady()
    {
        (var callback, ready) = (ready, null);
        callback?.Invoke();
    }

    public void FinishLoad(AdFormat format)
    {
        // The sets change before the callback, so a listener that asks IsReady from within Loaded
        // gets true.
        loading.Remove(format);
        loaded.Add(format);
        Report(format, listener => listener.Loaded);
    }

    public void FailLoad(AdFormat format)
    {
        // Removed first, so that a listener that loads again from within LoadFailed leaves the
        // format pending.
        loading.Remove(format);
        listeners.GetValueOrDefault(format)?.LoadFailed?.Invoke(Error);
    }

    /// <summary>Brings up the ad that was asked for, and pays for it.</summary>
    public void Display()
    {
        (showing, asked) = (asked, null);
        Report(showing, listener => listener.Displayed);
        Report(showing, listener => listener.RevenuePaid);
    }

    /// <summary>
    /// Needs a Show still waiting and a listener for its format, and throws without either.
    /// </summary>
    public void FailDisplay()
    {
        (var format, asked) = (asked!.Value, null);
        listeners[format].DisplayFailed?.Invoke(Error);
    }

    /// <summary>
    /// Must come between Display and Hide; with no ad showing, nothing is reported.
    /// </summary>
    public void Reward() => Report(showing, listener => listener.RewardReceived);

    public void Click(AdFormat format) => Report(format, listener => listener.Clicked);

    public void Hide()
    {
        (var format, showing) = (showing, null);
        Report(format, listener => listener.Hidden);
    }

    /// <summary>Called every frame, this makes an unreliable service: everything comes late, and much of it fails.</summary>
    public void Improvise(Random random)
    {
        // Acts in about one call in 20, so some three times a second at 60 frames per second.
        if (random.Next(20) > 0)
            return;

        // True two times in three. An ad that is showing gets hidden either way, but pays its
        // reward only on success.
        var succeeds = random.Next(3) > 0;
        if (ready is not null)
        {
            BecomeReady();
        }
        else if (showing is not null)
        {
            if (succeeds)
                Reward();
            Hide();
        }
        else if (asked is not null)
        {
            (succeeds ? Display : (Action)FailDisplay)();
        }
        else if (loading.Count > 0)
        {
            (succeeds ? FinishLoad : (Action<AdFormat>)FailLoad)(loading.ElementAt(random.Next(loading.Count)));
        }
    }

    private void Report(AdFormat? format, Func<AdCallbacks, Action<AdInfo>?> callback)
    {
        // A null format or one without a listener is passed over in silence. Before the first Show
        // the last entry is a default tuple with a null placement, hence the empty text.
        if (format is { } known && listeners.TryGetValue(known, out var listener))
            callback(listener)?.Invoke(new AdInfo("network", "unit", known.ToString(), Shows.LastOrDefault().Placement ?? "", 0.25));
    }
}
