/*
 * Binds the toggle beside it to PlayerDatas.CanVibrate, which SettingToggle reads again on each
 * enable.
 */
namespace QelExtension;

/// <summary>Switches vibration on and off.</summary>
public sealed class VibrateToggler : SettingToggle
{
    protected override bool StartState => PlayerDatas.CanVibrate;

    protected override void OnToggle(bool value) => PlayerDatas.CanVibrate = value;
}
