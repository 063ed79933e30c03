namespace Engine;

/// <summary>An on-screen stick: turns a drag from the middle of its background into a vector of length up to 1.</summary>
public class Joystick : Widget, IPressHandler, IDragHandler
{
    // A direction within 22.5 degrees of an axis counts as along it, which snapping turns into eight equal sectors.
    private const float SnapThreshold = 0.3827f;

    public event Action? Pressed;

    public event Action? Dragged;

    public event Action? Released;

    public RectTransform Background { get; set; } = null!;

    /// <summary>The knob: a child of the background.</summary>
    public RectTransform? Handle { get; set; }

    /// <summary>How far the knob travels, in background radii.</summary>
    public float HandleRange { get; set; } = 1;

    public float DeadZone { get; set; }

    /// <summary>1 for each axis that the stick moves along, 0 for one that it does not.</summary>
    public Vector2 Axes { get; set; } = Vector2.One;

    public bool SnapX { get; set; }

    public bool SnapY { get; set; }

    public Vector2 Input { get; private set; }

    /// <summary>The input, with each snapping axis at -1, 0 or 1.</summary>
    public Vector2 Direction => new(SnapX ? Snap(Input.X) : Input.X, SnapY ? Snap(Input.Y) : Input.Y);

    public virtual void SetUp() => Center();

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        OnDrag(pointer);
        Pressed?.Invoke();
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        var radius = Background.Size / 2;
        var reach = (Background.ToLocal(pointer.Position) - Background.Area.Center) / radius * Axes;
        HandleInput(reach.Length(), reach.Normalized, radius);
        Handle?.AnchoredPosition = Input * radius * HandleRange;
        Dragged?.Invoke();
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        Center();
        Released?.Invoke();
    }

    /// <summary>Sets the input from how many radii the finger is from the middle, and in which direction.</summary>
    protected virtual void HandleInput(float magnitude, Vector2 direction, Vector2 radius) =>
        Input = magnitude > DeadZone ? direction * MathF.Min(magnitude, 1) : Vector2.Zero;

    /// <summary>The anchored position that puts the background at a point of the screen.</summary>
    protected Vector2 ScreenPointToAnchoredPosition(Vector2 screenPoint) =>
        Rect.ToLocal(screenPoint) - Rect.Area.At(Background.AnchorMin);

    private float Snap(float value) => MathF.Abs(value) > SnapThreshold * Input.Length() ? MathF.Sign(value) : 0;

    private void Center()
    {
        Input = Vector2.Zero;
        Handle?.AnchoredPosition = Vector2.Zero;
    }
}
