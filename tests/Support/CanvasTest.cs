using Content;

namespace Tests;

/// <summary>Gives each test an empty canvas on a screen of 1280 by 720, where a canvas unit is a pixel.</summary>
public abstract class CanvasTest : EngineTest
{
    protected static readonly Vector2 Middle = new(640, 360);

    protected CanvasTest() => Canvas = ScreenKit.Canvas("Canvas", Depth.Play);

    protected Canvas Canvas { get; }

    protected static void AssertNear(Vector2 expected, Vector2 actual) => AssertNear(new(expected, 0), new Vector3(actual, 0), 0.02f);

    protected void Click(Component widget) => Click(widget.Transform.Rect.ScreenArea.Center);

    protected void Resize(float width, float height)
    {
        Host.ScreenSize = new(width, height);
        Step(2);
    }
}
