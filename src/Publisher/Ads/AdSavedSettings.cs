/*
 * Gives the ad manager's saved values as properties that read and write the stored preferences
 * directly, with no copy held in memory, so a change is seen by the next read.
 */
namespace API.Ads;

/// <summary>What the ad manager remembers between launches.</summary>
public static class AdSavedSettings
{
    /// <summary>The key under which the last <see cref="AdsRemoteSetting"/> received is kept.</summary>
    internal const string RemoteSettingsKey = "Settings";

    /// <summary>
    /// False until the launch ad has been passed over once; CheckFirstShow sets it.
    /// </summary>
    public static bool IsSkippedAOA
    {
        get => PlayerPrefsExtension.GetBool("IsSkippedAOA", false);
        set => PlayerPrefsExtension.SetBool("IsSkippedAOA", value);
    }

    public static int NumInterShowed
    {
        get => Preferences.GetInt("NumInterShowed");
        set => Preferences.SetInt("NumInterShowed", value);
    }

    public static int NumRewardShowed
    {
        get => Preferences.GetInt("NumRewardShowed");
        set => Preferences.SetInt("NumRewardShowed", value);
    }

    public static DateTime LastTimeRefocusShow
    {
        // With nothing saved, the last show counts as a day ago, so a gap of a few seconds does
        // not block the first return.
        get => PlayerPrefsExtension.GetDateTime("LastTimeRefocusShow", Time.LocalDate.AddDays(-1));
        set => PlayerPrefsExtension.SetDateTime("LastTimeRefocusShow", value);
    }
}
