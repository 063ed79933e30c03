namespace Game;

/// <summary>The part of the play screen on which a drag turns the view.</summary>
public sealed class UITouchPanelZid : Widget, IPressHandler
{
    private const float ReleaseDelay = 0.1f;

    private bool isTouched;
    private Vector2 lastTouchPosition;
    private bool resetTouch;
    private int touchedFingerID;

    /// <summary>The drag of one frame, in screen pixels.</summary>
    public static event Action<Vector2>? OnChangeInput;

    public void OnPointerDown(PointerEvent pointer) =>
        (resetTouch, isTouched, touchedFingerID, lastTouchPosition) = (true, true, pointer.FingerId, pointer.Position);

    public void OnPointerUp(PointerEvent pointer) => isTouched = false;

    protected override void OnUpdate()
    {
        if (!isTouched || Touches.Find(touchedFingerID) is not { } touch || touch.Position == lastTouchPosition)
            return;

        var drag = touch.Position - lastTouchPosition;
        lastTouchPosition = touch.Position;

        // A finger's first movement is a jolt: the screen holds it back until it has gone some way.
        if (resetTouch)
            resetTouch = false;
        else
            OnChangeInput?.Invoke(drag);
    }

    protected override void OnFocus(bool focused) => isTouched = false;

    protected override void OnPause(bool paused) => isTouched = false;

    protected override void OnDisable() => Tween.RealDelay(this, ReleaseDelay, () => isTouched = false);
}
