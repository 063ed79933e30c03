namespace QelExtension;

/// <summary>What the mixer calls its volume parameters.</summary>
public static class AudioVolumnParamName
{
    public const string MASTER = "MasterVolume";
    public const string BG_MUSIC = "BgMusicVolume";
    public const string SFX = "SfxVolume";
}
