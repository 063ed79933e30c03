/*
 * Loads the skin and world lists one after the other at start, and keeps the player's balance,
 * counters and settings in Preferences. Those properties hold no copy: each read goes to the
 * store, and the setters that have an event write first and announce afterwards. Code that needs
 * the lists must wait for HasLists, or for IsLoaded and then check LoadError. Each frame's time is
 * credited to the engagement track of the view in use.
 */
namespace Game;

/// <summary>The game's data service: the skin and world lists, the coin balance and the player's view settings.</summary>
public sealed class DataManagerZid : Singleton<DataManagerZid>
{
    public const string SkinsPath = ListsFolder + "/Skins";
    public const string WorldsPath = ListsFolder + "/Worlds";

    private const string ListsFolder = "Datas/_List";

    /// <summary>
    /// Minutes, in ascending order: a track looks only at its front threshold, so a smaller one
    /// placed behind a larger would be reported late. Each track copies the list into its own
    /// queue, so the two views use up their thresholds separately.
    /// </summary>
    private readonly List<int> engagementTimes = [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 15, 20, 25, 30, 35, 40, 45, 50, 60, 90, 120, 150];
    private EngagementTrack tpsTrack = null!;
    private EngagementTrack fpsTrack = null!;

    public static event Action<float>? OnChangeFOV;

    public static event Action<float>? OnChangeSensitive;

    /// <summary>The new balance.</summary>
    public static event Action<int>? OnChangeCoin;

    /// <summary>How many coins to show flying in.</summary>
    public static event Action<int>? OnGetCoin;

    public static event Action<bool>? OnChangeView;

    public static event Action<SkinDataZid?>? OnChangeUsingSkin;

    /// <summary>Null until it is loaded.</summary>
    public ListShopDataZid ShopSkins { get; private set; } = null!;

    /// <summary>Null until it is loaded.</summary>
    public ListWorldDataZid Worlds { get; private set; } = null!;

    /// <summary>
    /// Says that loading has ended, not that it succeeded: it turns true even when a list is
    /// missing.
    /// </summary>
    public bool IsLoaded { get; private set; }

    /// <summary>Why the game cannot start, when a list is missing.</summary>
    public string? LoadError { get; private set; }

    /// <summary>Both lists are there to be used. With one missing, this never holds.</summary>
    public bool HasLists => IsLoaded && LoadError is null;

    public int Coin
    {
        get => Preferences.GetInt(PlayerPrefKeysZid.Coin);
        set
        {
            // Stored before the event, so a listener that reads Coin again gets the new balance.
            Preferences.SetInt(PlayerPrefKeysZid.Coin, value);
            OnChangeCoin?.Invoke(value);
        }
    }

    /// <summary>How many checkpoints have been reached.</summary>
    public int WinCount
    {
        get => Preferences.GetInt(PlayerPrefKeysZid.WinCount);
        set => Preferences.SetInt(PlayerPrefKeysZid.WinCount, value);
    }

    public int SavedCount
    {
        get => Preferences.GetInt(PlayerPrefKeysZid.SavedCount);
        set => Preferences.SetInt(PlayerPrefKeysZid.SavedCount, value);
    }

    /// <summary>0..1.</summary>
    public float FOVSeting
    {
        get => Preferences.GetFloat(PlayerPrefKeysZid.FOVSeting, 0.5f);
        set
        {
            Preferences.SetFloat(PlayerPrefKeysZid.FOVSeting, value);
            OnChangeFOV?.Invoke(value);
        }
    }

    /// <summary>0..1.</summary>
    public float SensitiveSeting
    {
        get => Preferences.GetFloat(PlayerPrefKeysZid.SensitiveSeting, 0.5f);
        set
        {
            Preferences.SetFloat(PlayerPrefKeysZid.SensitiveSeting, value);
            OnChangeSensitive?.Invoke(value);
        }
    }

    public bool IsTPS
    {
        get => PlayerPrefsExtension.GetBool(PlayerPrefKeysZid.IsTPS, true);
        set
        {
            PlayerPrefsExtension.SetBool(PlayerPrefKeysZid.IsTPS, value);
            OnChangeView?.Invoke(value);
        }
    }

    public bool IsSelectedView
    {
        get => PlayerPrefsExtension.GetBool(PlayerPrefKeysZid.IsSelectedView, false);
        set => PlayerPrefsExtension.SetBool(PlayerPrefKeysZid.IsSelectedView, value);
    }

    public bool CutscenePlayed
    {
        get => PlayerPrefsExtension.GetBool(PlayerPrefKeysZid.CutscenePlayed, false);
        set => PlayerPrefsExtension.SetBool(PlayerPrefKeysZid.CutscenePlayed, value);
    }

    public string CurrentViewName => GetViewName(IsTPS);

    /// <summary>
    /// Looks up IsTPS on each call, so a change of view sends the very next frame's time to the
    /// other track. Both tracks are null until OnStart has made them.
    /// </summary>
    public EngagementTrack currentEngagementTrack => IsTPS ? tpsTrack : fpsTrack;

    public string GetViewName(bool isTps) => isTps ? "tps" : "fps";

    /// <summary>Adds <paramref name="value"/> to the balance; <paramref name="quantity"/> is only how many are shown flying in.</summary>
    public void GetCoin(int value, int quantity)
    {
        // Goes through the Coin setter, so OnChangeCoin is raised before OnGetCoin. GetCoin(100,
        // 5) adds 100 to the balance and then announces 5 coins to show.
        Coin += value;
        OnGetCoin?.Invoke(quantity);
    }

    /// <summary>
    /// Returns false and leaves the balance alone when it is too small. An exact match is enough:
    /// with 50 coins, spending 50 succeeds and leaves 0.
    /// </summary>
    public bool SpendCoin(int value)
    {
        if (Coin < value)
            return false;

        Coin -= value;
        return true;
    }

    protected override void OnStart()
    {
        // Subscribed before the lists are loaded, so the handler has to cope with ShopSkins still
        // being null.
        ListShopDataZid.OnChangeUsing += OnChangeUsing;
        AdManager.OnApplovinAdsRevenuePaid += OnApplovinAdsRevenuePaid;
        Run(LoadLists());
        tpsTrack = new EngagementTrack(GetViewName(true), engagementTimes);
        fpsTrack = new EngagementTrack(GetViewName(false), engagementTimes);
    }

    protected override void OnUpdate() => currentEngagementTrack.IncreaseTime(Time.Delta);

    private IEnumerator<Wait> LoadLists()
    {
        // The lists load in sequence, and IsLoaded is set only after both attempts. A failed first
        // list does not stop the second from loading.
        IsLoaded = false;
        yield return Wait.For(LoadList<ListShopDataZid>(SkinsPath, list => ShopSkins = list));
        yield return Wait.For(LoadList<ListWorldDataZid>(WorldsPath, list => Worlds = list));
        IsLoaded = true;
        Log.Info("LoadedData");
    }

    /// <summary>
    /// Hands the list to keep only when the load gave a result. Otherwise the property stays null
    /// and LoadError names the path; if both lists fail, the message for the second replaces that
    /// for the first.
    /// </summary>
    private IEnumerator<Wait> LoadList<T>(string path, Action<T> keep) where T : class
    {
        var loading = Assets.LoadAsync<T>(path);
        yield return Wait.For(loading);

        if (loading.Result is { } list)
            keep(list);
        else
            Log.Error(LoadError = $"The game cannot start: its data \"{path}\" is missing or damaged.");
    }

    private void OnChangeUsing(string id, ShopDataZid data)
    {
        // Compares the ID of the list that changed, so that changes in other shop lists are not
        // announced as skins. Data that is not a SkinDataZid reaches listeners as null.
        if (id == ShopSkins?.ID)
            OnChangeUsingSkin?.Invoke(data as SkinDataZid);
    }

    private void OnApplovinAdsRevenuePaid(AdInfo ad) => Run(ReportImpression(ad));

    private IEnumerator<Wait> ReportImpression(AdInfo ad)
    {
        // The ad of the launch can be paid for before the worlds are known.
        yield return Wait.Until(() => HasLists);
        // PlayingParam goes through Worlds, hence the wait. It is read only now, so the event
        // carries the furthest room at the time of logging, not at the time of payment.
        FirebaseLogger.Ins.LogEvent("ad_impression_by_level", [GameplayManagerZid.Ins.PlayingParam, .. ad.ToImpressionParameters()]);
    }
}
