/*
 * Keeps switch and volume as separate preferences, keyed by a prefix plus the group's name, and
 * raises an event after each write. GetVolumn joins the two, and falls back on an in-memory
 * default for a group with no stored volume.
 */
namespace QelExtension;

/// <summary>The stored switch and volume of each mixer group.</summary>
public static class QelAudioSettings
{
    /// <summary>
    /// Indexed by the enum's number, so the enum's values must run from 0 without gaps.
    /// </summary>
    private static readonly List<float> defaultVolums = [];

    public static event Action<AudioMixerGroupType>? OnChangeAudioState;

    public static event Action<AudioMixerGroupType>? OnChangeAudioVolumn;

    public static bool IsOn(AudioMixerGroupType type) => PlayerPrefsExtension.GetBool(PlayerPrefsKeys.IS_AUDIO_ON + type, true);

    public static void SetOn(AudioMixerGroupType type, bool value)
    {
        // Stored before the event, because AudioManager reads the setting back in its handler.
        PlayerPrefsExtension.SetBool(PlayerPrefsKeys.IS_AUDIO_ON + type, value);
        OnChangeAudioState?.Invoke(type);
    }

    public static void Toggle(AudioMixerGroupType type) => SetOn(type, !IsOn(type));

    /// <summary>0 while the group is switched off; its stored volume is kept.</summary>
    public static float GetVolumn(AudioMixerGroupType type) =>
        IsOn(type) ? Preferences.GetFloat(PlayerPrefsKeys.AUDIO_VOLUMN + type, GetDefault(type)) : 0;

    public static void SetVolumn(AudioMixerGroupType type, float value)
    {
        Preferences.SetFloat(PlayerPrefsKeys.AUDIO_VOLUMN + type, value);
        OnChangeAudioVolumn?.Invoke(type);
    }

    public static float GetDefault(AudioMixerGroupType type)
    {
        InitDefault();
        return defaultVolums[(int)type];
    }

    public static void SetDefault(AudioMixerGroupType type, float value)
    {
        InitDefault();
        defaultVolums[(int)type] = value;
    }

    public static void InitDefault()
    {
        // Fills the list once, on first use, so later calls keep what SetDefault wrote.
        if (defaultVolums.Count == 0)
            defaultVolums.AddRange(Enumerable.Repeat(1f, Enum.GetNames<AudioMixerGroupType>().Length));
    }
}
