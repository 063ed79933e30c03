/*
 * Measures an orthographic view in world units and compares the screen's proportions with those of
 * a reference screen.
 */
namespace QelExtension;

/// <summary>The side of the screen that a size is matched to.</summary>
public enum AutoSizeMatchType { Width, Height }

/// <summary>View sizes and screen proportions.</summary>
public static class CameraExtension
{
    /// <summary>
    /// Height is twice the orthographic size and width follows the pixel proportions: 2000 by 1000
    /// pixels at size 5 gives 20 by 10.
    /// </summary>
    public static Vector2 GetSize(this Camera camera) => new Vector2(camera.PixelSize.X / camera.PixelSize.Y, 1) * 2 * camera.OrthographicSize;

    public static float GetCurrentRatio(AutoSizeMatchType matchType) => GetDefaultRatio(matchType, Screen.Size);

    public static float GetDefaultRatio(AutoSizeMatchType matchType, Vector2 defaultScreen) =>
        matchType == AutoSizeMatchType.Width ? defaultScreen.X / defaultScreen.Y : defaultScreen.Y / defaultScreen.X;

    /// <summary>
    /// For Width, a 2000 by 1000 screen against a 1600 by 1000 default gives 2 / 1.6 = 1.25.
    /// </summary>
    public static float GetSizeRatioByScreen(AutoSizeMatchType matchType, Vector2 defaultScreen) =>
        GetCurrentRatio(matchType) / GetDefaultRatio(matchType, defaultScreen);
}
