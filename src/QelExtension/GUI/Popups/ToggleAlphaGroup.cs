namespace QelExtension;

/// <summary>A developer's switch: U with 1 hides the canvas group beside it, U with 2 shows it.</summary>
public sealed class ToggleAlphaGroup : Component
{
    private CanvasGroup canvasGroup = null!;

    protected override void OnStart() => canvasGroup = Get<CanvasGroup>()!;

    protected override void OnUpdate()
    {
        if (!Keyboard.IsHeld(Key.U))
            return;
        if (Keyboard.WasPressed(Key.Digit1))
            canvasGroup.Alpha = 0;
        if (Keyboard.WasPressed(Key.Digit2))
            canvasGroup.Alpha = 1;
    }
}
