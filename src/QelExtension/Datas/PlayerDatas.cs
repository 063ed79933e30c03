/*
 * Exposes the player's settings and login and rating counters as properties over the preference
 * store. No copy is kept here, so a read asks the store again and a write goes straight to it.
 */
namespace QelExtension;

/// <summary>What the framework remembers of the player.</summary>
public static class PlayerDatas
{
    public static event Action<bool>? OnChangeVibrateSettingCallback;

    public static bool CanVibrate
    {
        get => PlayerPrefsExtension.GetBool(PlayerPrefsKeys.CAN_VIBRATE, true);
        set
        {
            PlayerPrefsExtension.SetBool(PlayerPrefsKeys.CAN_VIBRATE, value);
            // Raised after the store is written, so listeners that read the setting get the new
            // value. Setting the value it already has raises it too.
            OnChangeVibrateSettingCallback?.Invoke(CanVibrate);
        }
    }

    public static bool IsRatedApp
    {
        get => PlayerPrefsExtension.GetBool(PlayerPrefsKeys.IS_RATED_APP, false);
        set => PlayerPrefsExtension.SetBool(PlayerPrefsKeys.IS_RATED_APP, value);
    }

    public static int RateCount
    {
        get => Preferences.GetInt(PlayerPrefsKeys.RATE_COUNT);
        set => Preferences.SetInt(PlayerPrefsKeys.RATE_COUNT, value);
    }

    public static DateTime LastTimeLogin
    {
        // With no login stored this gives the earliest date there is, so IsDayAfter finds any
        // later day to be a new one.
        get => PlayerPrefsExtension.GetDateTime(PlayerPrefsKeys.LAST_TIME_LOGIN, DateTime.MinValue);
        set => PlayerPrefsExtension.SetDateTime(PlayerPrefsKeys.LAST_TIME_LOGIN, value);
    }

    public static int DayLogin
    {
        get => Preferences.GetInt(PlayerPrefsKeys.DAY_LOGIN);
        set => Preferences.SetInt(PlayerPrefsKeys.DAY_LOGIN, value);
    }
}
