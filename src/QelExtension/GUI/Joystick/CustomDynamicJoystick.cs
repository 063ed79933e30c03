namespace QelExtension;

/// <summary>A joystick that appears under the finger, trails it when it goes far, and vanishes when it lifts.</summary>
public sealed class CustomDynamicJoystick : Joystick
{
    internal float moveThreshold = 1;

    /// <summary>How many radii the finger may go before the background follows.</summary>
    public float MoveThreshold
    {
        get => moveThreshold;
        set => moveThreshold = MathF.Abs(value);
    }

    public override void SetUp()
    {
        MoveThreshold = moveThreshold;
        base.SetUp();
        Background.SceneObject.SetActive(false);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        Background.AnchoredPosition = ScreenPointToAnchoredPosition(pointer.Position);
        Background.SceneObject.SetActive(true);
        base.OnPointerDown(pointer);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        Background.SceneObject.SetActive(false);
        base.OnPointerUp(pointer);
    }

    protected override void HandleInput(float magnitude, Vector2 direction, Vector2 radius)
    {
        if (magnitude > moveThreshold)
            Background.AnchoredPosition += direction * (magnitude - moveThreshold) * radius;
        base.HandleInput(magnitude, direction, radius);
    }
}
