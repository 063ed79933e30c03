/*
 * Names the entries that PlayerDatas and others keep in the preference store. Changing a text
 * leaves the value saved under the old one unread.
 */
namespace QelExtension;

/// <summary>The framework's keys in the preference store.</summary>
public static class PlayerPrefsKeys
{
    public const string CAN_VIBRATE = "can_vibrate";
    public const string IS_AUDIO_ON = "is_audio_on_";
    public const string AUDIO_VOLUMN = "audio_volumn_";
    public const string IS_RATED_APP = "is_rated_app";
    public const string LAST_TIME_LOGIN = "last_time_login";
    public const string DAY_LOGIN = "day_login";
    public const string RATE_COUNT = "rate_count";
}
