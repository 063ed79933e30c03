namespace Engine;

/// <summary>The keys as they stand in this frame.</summary>
public static class Keyboard
{
    /// <summary>Also true for the one frame of a tap that was over before the frame began.</summary>
    public static bool IsHeld(Key key) => Runtime.Current.Input.Keys.IsHeld(key);

    public static bool WasPressed(Key key) => Runtime.Current.Input.Keys.WasPressed(key);

    public static bool WasReleased(Key key) => Runtime.Current.Input.Keys.WasReleased(key);

    /// <summary>-1, 0 or 1 along "Horizontal" or "Vertical", from W A S D and the arrows.</summary>
    public static float Axis(string name) => name switch
    {
        "Horizontal" => Either(Key.D, Key.Right) - Either(Key.A, Key.Left),
        "Vertical" => Either(Key.W, Key.Up) - Either(Key.S, Key.Down),
        _ => throw new ArgumentException($"There is no axis named \"{name}\".", nameof(name)),
    };

    private static int Either(Key first, Key second) => IsHeld(first) || IsHeld(second) ? 1 : 0;
}
