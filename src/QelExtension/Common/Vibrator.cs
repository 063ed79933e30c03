namespace QelExtension;

/// <summary>Haptic taps, felt as a connected controller's rumble.</summary>
public static class Vibrator
{
    public const int SoftImpact = 0;
    public const int MediumImpact = 1;

    /// <summary>One pulse whatever the setting, as long as the component that asks for it exists.</summary>
    public static void Vibrate(int type, Component support)
    {
        var (strength, seconds) = type == SoftImpact ? (0.3f, 0.05f) : (0.6f, 0.1f);
        if (support.Exists())
            Application.Rumble(strength, seconds);
    }

    public static void SoftVibrate() => VibrateIfWanted(SoftImpact);

    public static void MediumVibrate() => VibrateIfWanted(MediumImpact);

    private static void VibrateIfWanted(int type)
    {
        if (PlayerDatas.CanVibrate)
            Vibrate(type, QelEManager.Ins);
    }
}
