namespace QelExtension;

/// <summary>A button that shrinks while it is pressed and clicks audibly.</summary>
public class ButtonScale : Button
{
    internal bool muteClickSound;
    internal float zoomInScale = 0.9f;

    /// <summary>The share of the way to the wanted scale that is covered in each frame.</summary>
    internal float zoomSpeed = 0.5f;

    protected bool isPressed;

    /// <summary>The name of any such button that was clicked.</summary>
    public static event Action<string>? OnClickButtonCallback;

    public Action? OnPointerDownCallback { get; set; }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        if (!Interactable)
            return;
        OnPointerDownCallback?.Invoke();
        isPressed = true;
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        isPressed = false;
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        base.OnPointerClick(pointer);
        OnClickButtonCallback?.Invoke(SceneObject.Name);
        if (!muteClickSound && AudioManager.HasInstance)
            AudioManager.Ins.PlayButtonClickSFX();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        isPressed = false;
    }

    protected override void OnLateUpdate()
    {
        var scaled = Transition == ButtonTransition.ColorTint ? TargetGraphic?.Transform ?? Transform : Transform;
        scaled.LocalScale = scaled.LocalScale.LerpTo(new(isPressed ? zoomInScale : 1), zoomSpeed);
    }
}
