namespace Engine;

/// <summary>A rectangle that can be clicked.</summary>
public class Button : Control, IClickHandler
{
    private bool isHeld;

    public event Action? Clicked;

    public ButtonTransition Transition { get; set; }

    /// <summary>The part that moves with a press, so that the area which takes the pointer can stay as it is.</summary>
    public Graphic? TargetGraphic { get; set; }

    /// <summary>Multiplies the colours of everything on the button.</summary>
    internal Color Tint => this switch
    {
        { Transition: ButtonTransition.None } => Color.White,
        { Interactable: false } => new(0.62f, 0.62f, 0.68f),
        { isHeld: true } => new(0.84f, 0.84f, 0.88f),
        _ => Runtime.Current.Interface.Pointers.Hovered == this ? new(0.93f, 0.93f, 0.95f) : Color.White,
    };

    public virtual void OnPointerDown(PointerEvent pointer) => isHeld = IsUsable;

    public virtual void OnPointerUp(PointerEvent pointer) => isHeld = false;

    public virtual void OnPointerClick(PointerEvent pointer) => Press();

    /// <summary>Does what a click does, for a key that stands for the button.</summary>
    public void Press()
    {
        if (IsUsable)
            Clicked?.Invoke();
    }

    protected override void OnDisable() => isHeld = false;
}

/// <summary>How a button shows that it is pointed at, pressed or disabled.</summary>
public enum ButtonTransition { ColorTint, None }
