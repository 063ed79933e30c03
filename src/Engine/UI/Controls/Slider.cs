namespace Engine;

/// <summary>Sets a value of 0..1 by a press or a drag along its rectangle.</summary>
public sealed class Slider : Control, IPressHandler, IDragHandler
{
    public event Action<float>? Changed;

    /// <summary>Filled up to the value.</summary>
    public Image? FillImage { get; set; }

    /// <summary>Anchored at the value within its parent, which marks the ends of its travel.</summary>
    public RectTransform? Handle { get; set; }

    public float Value
    {
        get => value;
        set
        {
            if (this.value == Maths.Clamp01(value))
                return;
            SetValueWithoutNotify(value);
            Changed?.Invoke(this.value);
        }
    }

    private float value;

    /// <summary>Shows a value that comes from elsewhere, such as the store, without handing it back to the listeners.</summary>
    public void SetValueWithoutNotify(float value)
    {
        this.value = Maths.Clamp01(value);
        ShowValue();
    }

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnPointerUp(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer)
    {
        var travel = Handle?.Transform.Parent?.Rect ?? Rect;
        if (IsUsable)
            Value = Maths.InverseLerp(travel.Area.Min.X, travel.Area.Max.X, travel.ToLocal(pointer.Position).X);
    }

    protected override void OnEnable() => ShowValue();

    private void ShowValue()
    {
        FillImage?.FillAmount = Value;
        if (Handle is not null)
            Handle.AnchorMin = Handle.AnchorMax = new(Value, 0.5f);
    }
}
