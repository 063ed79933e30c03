namespace Engine;

/// <summary>The fingers on the screen in this frame. Each mouse button acts as one.</summary>
public static class Touches
{
    /// <summary>Oldest first. Every touch is seen to begin in one frame and to end in a later one.</summary>
    public static ListView<Touch> All => Runtime.Current.Input.Fingers.Touches;

    /// <summary>Where the mouse or the latest finger is.</summary>
    public static Vector2 Pointer => Runtime.Current.Input.Fingers.Pointer;

    /// <summary>Notches that the wheel turned in this frame, away from the player positive.</summary>
    public static float Wheel => Runtime.Current.Input.Wheel;

    public static Touch? Find(int fingerId)
    {
        foreach (var touch in All)
        {
            if (touch.FingerId == fingerId)
                return touch;
        }
        return null;
    }
}
