namespace Game;

/// <summary>Fades a text in the world as it nears the camera, where it would fill the screen.</summary>
public sealed class CloseUpFade : Component
{
    internal WorldText text = null!;
    internal float hiddenWithin = 4;
    internal float clearFrom = 6;

    /// <summary>How much of the text shows when the camera is far off.</summary>
    public float Opacity { get; set; } = 1;

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;
        var distance = Vector3.Distance(camera.Transform.Position, text.Transform.Position);
        text.Color = text.Color with { A = Opacity * Maths.InverseLerp(hiddenWithin, clearFrom, distance) };
    }
}
