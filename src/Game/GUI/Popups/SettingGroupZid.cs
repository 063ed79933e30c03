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
        fovSetting.Changed += value => Data.FOVSeting = value;
        sensitiveSetting.Changed += value => Data.SensitiveSeting = value;
        GameplayManagerZid.OnRestart += ShowStored;
    }

    private void ShowStored() => (fovSetting.Value, sensitiveSetting.Value) = (Data.FOVSeting, Data.SensitiveSeting);
}
