namespace QelExtension;

/// <summary>Switches a group of sounds on and off.</summary>
public sealed class AudioToggle : SettingToggle
{
    internal AudioMixerGroupType mixerType;

    protected override bool StartState => QelAudioSettings.IsOn(mixerType);

    protected override void OnToggle(bool value) => QelAudioSettings.SetOn(mixerType, value);
}
