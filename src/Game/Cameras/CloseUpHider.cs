namespace Game;

/// <summary>Hides a passer-by who stands so near the camera as to block the view.</summary>
public sealed class CloseUpHider : Component
{
    // Two distances, so that one who runs along at the limit does not flicker.
    private const float HiddenWithin = 3.8f;
    private const float ShownFrom = 4.4f;

    internal CharacterGraphicZid graphic = null!;

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;
        var distance = Vector3.Distance(camera.Transform.Position, Transform.Position + Vector3.Up * 1.2f);
        if (graphic.isTps ? distance < HiddenWithin : distance > ShownFrom)
            graphic.ToggleView(!graphic.isTps);
    }
}
