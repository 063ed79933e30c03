namespace QelExtension;

/// <summary>Ties a slider to the volume of a group of sounds.</summary>
public sealed class AudioSettingSlider : Component
{
    internal AudioMixerGroupType mixerType;
    internal Slider slider = null!;

    protected override void OnStart()
    {
        slider.Changed += value => QelAudioSettings.SetVolumn(mixerType, value);
        slider.Value = QelAudioSettings.GetVolumn(mixerType);
    }
}
