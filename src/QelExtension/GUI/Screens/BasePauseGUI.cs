namespace QelExtension;

/// <summary>A popup that holds one pause of the game from its opening to the start of its closing.</summary>
public class BasePauseGUI : BasePopupGUI
{
    private bool isPaused;

    public override void Open()
    {
        base.Open();
        if (isPaused)
            return;
        isPaused = true;
        QelEManager.Ins.Pause();
    }

    public override void Close()
    {
        base.Close();
        if (!isPaused)
            return;
        isPaused = false;
        QelEManager.Ins.UnPause();
    }
}
