namespace Game;

/// <summary>Takes the camera on a tour of view points while the player waits.</summary>
public sealed class CameraViewGroupZid : Component
{
    internal List<CameraViewPointZid> viewPoints = [];

    private Routine? tour;

    public bool IsViewing => tour is { IsDone: false };

    public void View() => tour = Run(Tour());

    private IEnumerator<Wait> Tour()
    {
        var player = GameplayManagerZid.Ins.Player;
        player.IsActivated = false;
        foreach (var point in viewPoints)
            yield return Wait.For(point.IEView());
        player.ActiveIfAlive();
    }
}
