namespace QelExtension;

/// <summary>Ties the toggle beside it to a stored setting, which it shows afresh whenever it is switched on.</summary>
public abstract class SettingToggle : Component
{
    private ToggleButton toggle = null!;

    protected abstract bool StartState { get; }

    protected abstract void OnToggle(bool value);

    protected override void OnCreate()
    {
        toggle = Get<ToggleButton>()!;
        toggle.OnToggle += OnToggle;
    }

    protected override void OnEnable() => toggle.SetUp(StartState);
}
