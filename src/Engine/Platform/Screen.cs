namespace Engine;

/// <summary>The picture that the player sees, in pixels from its lower left corner.</summary>
public static class Screen
{
    public static Vector2 Size => Runtime.Current.Host.ScreenSize;

    public static float Width => Size.X;

    public static float Height => Size.Y;

    public static int RefreshRate => Runtime.Current.Host.RefreshRate;

    public static void KeepAwake(bool awake) => Runtime.Current.Host.KeepScreenAwake(awake);
}
