namespace QelExtension;

/// <summary>A record that the player unlocks and then owns. Both flags live in the preference store.</summary>
public class LockedFeatureData : BaseData
{
    private bool isHandingOn;

    public static event Action<string>? OnOwned;

    public static event Action<string>? OnUnlocked;

    public bool DefaultUnlocked { get; set; }

    public bool DefaultOwned { get; set; }

    public List<LockedFeatureData> FeaturesToUnlock { get; set; } = [];

    public List<LockedFeatureData> FeaturesToOwn { get; set; } = [];

    public string UNLOCK_KEY => field ??= "FEATURE_UNLOCKED_" + ID;

    public string OWNED_KEY => field ??= "FEATURE_OWNED_" + ID;

    public bool IsUnlocked
    {
        get => PlayerPrefsExtension.GetBool(UNLOCK_KEY, DefaultUnlocked);
        set => PlayerPrefsExtension.SetBool(UNLOCK_KEY, value);
    }

    public bool IsOwned
    {
        get => PlayerPrefsExtension.GetBool(OWNED_KEY, DefaultOwned);
        set => PlayerPrefsExtension.SetBool(OWNED_KEY, value);
    }

    public void Unlock()
    {
        IsUnlocked = true;
        OnUnlocked?.Invoke(ID);
    }

    public void Lock() => IsUnlocked = DefaultUnlocked;

    /// <param name="placement">Where the owning happened, for records that report it.</param>
    public virtual void Own(string placement)
    {
        if (!IsUnlocked)
            Unlock();
        UnlockNextFeatures();
        IsOwned = true;
        OnOwned?.Invoke(ID);
    }

    public void UnlockNextFeatures()
    {
        isHandingOn = true;
        try
        {
            foreach (var feature in FeaturesToUnlock)
                feature.Unlock();

            // A chain that loops ends at the record that is already being owned.
            foreach (var feature in FeaturesToOwn.Where(feature => !feature.isHandingOn))
                feature.Own("");
        }
        finally
        {
            isHandingOn = false;
        }
    }

    public void ResetData()
    {
        IsOwned = DefaultOwned;
        IsUnlocked = DefaultUnlocked;
    }
}
