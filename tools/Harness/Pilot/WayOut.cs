using Game;

namespace Harness;

/// <summary>Finds the button that leads from a popup back to play, without a video or a purchase.</summary>
public static class WayOut
{
    public static List<Button> ClickableButtons() => Scene.FindAll<Button>().FindAll(Pointers.CanClick);

    /// <summary>Null while there is nothing to click.</summary>
    public static Button? Find()
    {
        if (Scene.Find<ClickTutorial>() is not null)
            return ClickableButtons().FirstOrDefault();

        return GUIController.Ins.SceneObject.GetAllInChildren<BasePopupGUI>().SelectMany(ExitsOf).FirstOrDefault(Pointers.CanClick);
    }

    private static IEnumerable<Button> ExitsOf(BasePopupGUI popup) => popup switch
    {
        RateGUI rate => [rate.closeButton],
        { closeButtons.Count: > 0 } => popup.closeButtons,
        _ => popup.SceneObject.GetAllInChildren<Button>(),
    };
}
