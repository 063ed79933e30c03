namespace QelExtension;

/// <summary>The mixer groups. The names are part of stored keys.</summary>
public enum AudioMixerGroupType
{
    Master,
    BgMusic,
    SFX,
}
