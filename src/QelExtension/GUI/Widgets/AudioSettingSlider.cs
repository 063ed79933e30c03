namespace QelExtension;

/// <summary>Ties a slider to the volume of a group of sounds.</summary>
public sealed class AudioSettingSlider : Component
{
    internal AudioMixerGroupType mixerType;
    internal Slider slider = null!;

    protected override void OnStart()
    {
        slider.Value = QelAudioSettings.GetVolumn(mixerType);
        slider.Changed += Store;

        // A group that is off shows 0, which must not replace the volume that it comes back with.
        if (QelAudioSettings.IsOn(mixerType))
            Store(slider.Value);
    }

    private void Store(float volume) => QelAudioSettings.SetVolumn(mixerType, volume);
}
