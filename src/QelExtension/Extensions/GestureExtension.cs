namespace QelExtension;

/// <summary>Questions about the fingers on the screen.</summary>
public static class GestureExtension
{
    public static Vector3 TouchPosition => Touches.All.Count > 0 ? new(Touches.All[0].Position, 0) : Vector3.Zero;

    /// <summary>A touch with every field zero when that finger is not down.</summary>
    public static Touch GetTouchByFingerID(int id) => Touches.Find(id) ?? default;

    public static bool IsMouseOverGameObject() => Touches.All.Any(touch => Pointers.IsOverInterface(touch.FingerId));
}
