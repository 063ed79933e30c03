namespace Game;

/// <summary>The heads-up display, shown while the player is alive and in play.</summary>
public sealed class PlayGUIZid : BaseGUI
{
    internal Button pauseButton = null!;
    internal SceneObject cameraTutorial = null!;
    internal GameObjectActivatorZid glidingTimer = null!;
    internal bool isStartingGame = true;

    private bool isShowing = true;
    private bool isUseRotateCameraTemp;

    /// <summary>Hides the display or brings it back. Its controls work either way.</summary>
    public void ToggleAlpha()
    {
        isShowing = !isShowing;
        anim.group.Alpha = isShowing ? 1 : 0;
    }

    /// <summary>Pauses as the pause button would, if a click could reach it now.</summary>
    public void Pause()
    {
        if (Pointers.CanClick(pauseButton))
            pauseButton.Press();
    }

    protected override void OnStart()
    {
        pauseButton.Clicked += () => GUIController.Ins.Open<SettingGUIZid>();
        UITouchPanelZid.OnChangeInput += OnLook;
    }

    protected override void OnUpdate() => glidingTimer.Activate(GameplayManagerZid.Ins.Player.IsGliding);

    private void OnLook(Vector2 drag)
    {
        if (isUseRotateCameraTemp)
            return;
        isUseRotateCameraTemp = true;
        cameraTutorial.SetActive(false);
    }
}
