namespace Engine;

/// <summary>A window onto taller content, moved by dragging, flinging and the wheel. It runs in real time.</summary>
public sealed class ScrollList : ClipArea, IDragHandler, IWheelHandler
{
    private const float Friction = 9;
    private const float WheelStep = 110;

    private float speed;
    private float draggedThisFrame;
    private bool isDragged;

    /// <summary>A child that hangs by its top edge from the top of the list.</summary>
    public RectTransform Content { get; set; } = null!;

    /// <summary>Anchored within its parent to show which part of the content is in view; hidden when all is.</summary>
    public RectTransform? Thumb { get; set; }

    /// <summary>How far the top of the content is above the top of the list.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = Content.AnchoredPosition with { Y = Math.Clamp(value, 0, Range) };
    }

    private float Range => MathF.Max(0, Content.Size.Y - Rect.Size.Y);

    public void OnDrag(PointerEvent pointer)
    {
        var distance = pointer.Delta.Y / Transform.Scale.Y;
        (isDragged, draggedThisFrame) = (true, distance);
        Offset += distance;
    }

    public void OnDragEnd(PointerEvent pointer) => isDragged = false;

    public void OnWheel(float notches) => speed -= notches * WheelStep * Friction;

    protected override void OnDisable() => (speed, isDragged) = (0, false);

    protected override void OnLateUpdate()
    {
        var share = Maths.Damp(Friction, Time.RealDelta);
        if (!isDragged)
        {
            Offset += speed * share / Friction;
            speed -= speed * share;
        }
        else if (Time.RealDelta > 0)
        {
            speed = float.Lerp(speed, draggedThisFrame / Time.RealDelta, 0.5f);
        }
        draggedThisFrame = 0;
        ShowThumb();
    }

    private void ShowThumb()
    {
        Thumb?.SceneObject.SetActive(Range > 0);
        if (Thumb is null || Range <= 0)
            return;
        Thumb.AnchorMax = new(1, 1 - Offset / Content.Size.Y);
        Thumb.AnchorMin = new(0, 1 - (Offset + Rect.Size.Y) / Content.Size.Y);
    }
}
