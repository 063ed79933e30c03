using Game;

namespace Harness;

/// <summary>Finds the button that leads from a popup back to play, without a video or a purchase.</summary>
public static class WayOut
{
    public static List<Button> ClickableButtons() => Scene.FindAll<Button>().FindAll(Pointers.CanClick);

    /// <summary>Null while there is nothing to click.</summary>
    public static Button? Find()
    {
        var exits = GUIController.Ins.SceneObject.GetAllInChildren<BasePopupGUI>().SelectMany(popup => popup.Closers);
        if (Scene.Find<ClickTutorial>() is not null)
            exits = exits.Concat(Scene.FindAll<ButtonTutorial>().Select(tutorial => tutorial.attackButton));
        return exits.FirstOrDefault(Pointers.CanClick);
    }
}
