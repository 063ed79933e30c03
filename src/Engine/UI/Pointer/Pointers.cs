namespace Engine;

/// <summary>Asks what the pointer meets on the screen.</summary>
public static class Pointers
{
    /// <summary>The topmost object that stops a pointer at a point; null when it would reach the world.</summary>
    public static SceneObject? HitAt(Vector2 screenPoint) => Runtime.Current.Interface.Pointers.HitAt(screenPoint);

    /// <summary>The handler that a press at a point would go to.</summary>
    public static IPressHandler? HandlerAt(Vector2 screenPoint) => PointerRouter.Find<IPressHandler>(HitAt(screenPoint));

    public static bool IsOverInterface(int fingerId) => Touches.Find(fingerId) is { } touch && HitAt(touch.Position) is not null;

    /// <summary>Whether a click on the middle of a button would work now: it is on the screen, enabled and under nothing.</summary>
    public static bool CanClick(Button button) =>
        button.IsLive && button.IsUsable && button.Rect.ScreenArea.Center is var middle
        && new Rectangle(Vector2.Zero, Screen.Size).Contains(middle) && HandlerAt(middle) == button;
}
