namespace Game;

/// <summary>Ties two sliders to the camera's stored settings.</summary>
public sealed class SettingGroupZid : Component
{
    internal Slider fovSetting = null!;
    internal Slider sensitiveSetting = null!;

    private static DataManagerZid Data => DataManagerZid.Ins;

    protected override void OnStart()
    {
        ShowStored();
        fovSetting.Changed += OnFovChange;
        sensitiveSetting.Changed += OnSensitiveChange;
        GameplayManagerZid.OnRestart += ShowStored;
    }

    private static void OnFovChange(float value) => Data.FOVSeting = value;

    private static void OnSensitiveChange(float value) => Data.SensitiveSeting = value;

    // Only shows: writing back what was just read would store it again, also into a store that a restart has just erased.
    private void ShowStored()
    {
        fovSetting.SetValueWithoutNotify(Data.FOVSeting);
        sensitiveSetting.SetValueWithoutNotify(Data.SensitiveSeting);
    }
}
