namespace Game;

/// <summary>Fades a racer's name as it nears the camera, where it would fill the screen.</summary>
public sealed class NameTagFade : Component
{
    private const float HiddenWithin = 4;
    private const float ClearFrom = 6;

    internal WorldText nameText = null!;

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;
        var distance = Vector3.Distance(camera.Transform.Position, nameText.Transform.Position);
        nameText.Color = nameText.Color with { A = Maths.InverseLerp(HiddenWithin, ClearFrom, distance) };
    }
}
