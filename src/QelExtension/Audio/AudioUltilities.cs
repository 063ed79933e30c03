namespace QelExtension;

/// <summary>Turns group types and volumes into the mixer's names and decibels.</summary>
public static class AudioUltilities
{
    public static string GetMixerGroupName(AudioMixerGroupType type) => type switch
    {
        AudioMixerGroupType.Master => AudioGroupName.MASTER,
        AudioMixerGroupType.BgMusic => AudioGroupName.BG_MUSIC,
        _ => AudioGroupName.SFX,
    };

    public static string GetVolumnParamName(AudioMixerGroupType type) => type switch
    {
        AudioMixerGroupType.Master => AudioVolumnParamName.MASTER,
        AudioMixerGroupType.BgMusic => AudioVolumnParamName.BG_MUSIC,
        _ => AudioVolumnParamName.SFX,
    };

    /// <summary>A volume of 0 gives -120 dB.</summary>
    public static float GetDbValue(float volume) => 20 * MathF.Log10(volume + 0.000001f);
}
