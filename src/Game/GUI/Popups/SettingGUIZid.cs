namespace Game;

/// <summary>The settings. Each opening pauses the game once, and each closing releases it once.</summary>
public sealed class SettingGUIZid : BasePopupGUI
{
    internal Button restartButton = null!;

    public override void Open()
    {
        base.Open();
        QelEManager.Ins.Pause();
    }

    public override void Close()
    {
        base.Close();
        QelEManager.Ins.UnPause();
    }

    protected override void SetUp()
    {
        base.SetUp();
        restartButton.Clicked += AskToRestart;
    }

    private void AskToRestart()
    {
        Close();
        GUIController.Ins.Open<RestartGameGUIP>();
    }
}
