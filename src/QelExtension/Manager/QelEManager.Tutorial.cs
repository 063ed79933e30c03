/*
 * Runs one click tutorial at a time on top of the pause counter. ShowClickTutorial takes one pause
 * and hands Done to the spawned tutorial, and Done gives that pause back.
 */
namespace QelExtension;

public sealed partial class QelEManager
{
    private const string TutorialPath = "Prefabs/ClickTutorial";

    private ClickTutorial? tutorialPrefab;
    private bool isShowingClickTutorial;

    public ClickTutorial? GetTutorialPrefab() => tutorialPrefab = Assets.Load<ClickTutorial>(TutorialPath);

    /// <summary>Pauses the game until the button is clicked. While one tutorial shows, another request is dropped.</summary>
    public void ShowClickTutorial(Canvas canvas, Button button, Action? finish)
    {
        if (isShowingClickTutorial)
            return;

        isShowingClickTutorial = true;
        Pause();
        GetTutorialPrefab();
        if (tutorialPrefab is null)
        {
            Log.Error($"There is no template at \"{TutorialPath}\", so the tutorial is skipped.");
            // Without this the pause would stay counted and later requests would be dropped.
            Done();
            return;
        }
        PoolObjects.Spawn(tutorialPrefab, canvas.Transform).Show(button, Done);

        void Done()
        {
            // Cleared before the callback, so that finish can itself request the next tutorial.
            isShowingClickTutorial = false;
            UnPause();
            finish?.Invoke();
        }
    }
}
