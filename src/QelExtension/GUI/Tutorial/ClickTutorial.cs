namespace QelExtension;

/// <summary>Darkens the screen but for one button, and points at it until it is clicked.</summary>
public sealed class ClickTutorial : RecyclableObject
{
    internal RectTransform root = null!;
    internal RectTransform mask = null!;
    internal Animator handAnim = null!;

    private Action? onFinish;
    private Button? currentButton;

    /// <summary><paramref name="finish"/> runs exactly once, however the tutorial ends.</summary>
    public void Show(Button button, Action? finish)
    {
        if (!button.SceneObject.IsActive)
        {
            finish?.Invoke();
            Recycle();
            return;
        }

        root.Transform.LocalScale = Vector3.One;
        root.Stretch();
        Log.Info($"Root: {root.OffsetMin}");

        (currentButton, onFinish) = (button, finish);
        button.Clicked += FinishTutorial;
        handAnim.SetTrigger("Play");
        Log.Info($"Tutorial for {button.SceneObject.Name}: ");

        CoverButton(button);
        Log.Info($"Button Position: {button.Transform.Position}");
        Log.Info($"Mask Position: {mask.Transform.Position}");
    }

    public void FinishTutorial()
    {
        currentButton?.Clicked -= FinishTutorial;
        currentButton = null;
        OneShot.Run(ref onFinish);
        Recycle();
    }

    // The window is the only way on while the game is paused, so it stays on the button when the screen is resized.
    protected override void OnLateUpdate()
    {
        if (currentButton is { SceneObject.IsActive: true })
            CoverButton(currentButton);
        else if (currentButton is not null)
            FinishTutorial();
    }

    protected override void OnDisable() => FinishTutorial();

    private void CoverButton(Button button)
    {
        mask.Size = button.Rect.Size;
        mask.Transform.Position = button.Transform.Position;
    }
}
