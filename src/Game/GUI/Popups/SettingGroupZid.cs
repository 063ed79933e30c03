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

    private void ShowStored() => (fovSetting.Value, sensitiveSetting.Value) = (Data.FOVSeting, Data.SensitiveSeting);
}
