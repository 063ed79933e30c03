/*
 * Closes itself on the button's click before it has the game restarted, and logs the event after
 * that.
 */
namespace Game;

/// <summary>Asks before the progress is erased.</summary>
public sealed class RestartGameGUIP : BasePauseGUI
{
    internal Button restartGameButton = null!;

    protected override void SetUp()
    {
        base.SetUp();
        restartGameButton.Clicked += Restart;
    }

    private void Restart()
    {
        Close();
        GameplayManagerZid.Ins.RestartGame();
        FirebaseLogger.Ins.LogEvent("restart_game");
    }
}
