namespace QelExtension;

/// <summary>Gives the button beside it two states.</summary>
public sealed class ToggleButton : Component
{
    internal List<ToggleConfigs> configs = [];

    private bool isActive;

    /// <summary>The name and new state of any toggle that was clicked.</summary>
    public static event Action<string, bool>? OnToggleCallback;

    public event Action<bool>? OnToggle;

    /// <summary>Sets the state without telling anyone.</summary>
    public void SetUp(bool isActive)
    {
        this.isActive = isActive;
        ResetApearance();
    }

    public void OnClick()
    {
        isActive = !isActive;
        OnToggle?.Invoke(isActive);
        OnToggleCallback?.Invoke(SceneObject.Name, isActive);
        ResetApearance();
    }

    public void ResetApearance()
    {
        foreach (var config in configs)
        {
            config.MainImage?.Sprite = isActive ? config.ActiveSprite : config.DisableSprite;
            if (config.SetNativeSize)
                config.MainImage?.SetNativeSize();
            config.TitleText?.Text = isActive ? config.ActiveTitle : config.DisableTitle;
        }
    }

    protected override void OnStart() => Get<Button>()!.Clicked += OnClick;
}
