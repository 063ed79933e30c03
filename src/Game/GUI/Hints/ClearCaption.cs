namespace Game;

/// <summary>
/// Shows a caption of the world only where it can be read whole: inside the clear band of the screen, away from the
/// controls, and with nothing in front of it, solid or not. Elsewhere it fades away, rather than be cut by an edge, a button
/// or a wall.
/// </summary>
public sealed class ClearCaption : Component
{
    // It goes at once, before it can be seen cut, and comes back gently.
    private const float FadeOutSeconds = 0.05f, FadeInSeconds = 0.25f;

    // Where rays look for what stands in front: the middle and near each corner of the caption's box.
    private static readonly Vector2[] Probes = [new(0.5f), new(0.1f), new(0.9f), new(0.1f, 0.9f), new(0.9f, 0.1f)];

    internal WorldText text = null!;

    private float shown = 1;

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;

        var isReadable = ClearBand.Shown is not { } band
            || (text.ScreenArea(camera) is { } box && band.Intersect(box) == box && !IsBehindSomething(camera, box));
        shown = Maths.MoveTowards(shown, isReadable ? 1 : 0, Time.RealDelta / (isReadable ? FadeInSeconds : FadeOutSeconds));
        text.Color = text.Color with { A = shown };
    }

    private bool IsBehindSomething(Camera camera, Rectangle box)
    {
        var depth = Vector3.Dot(text.Transform.Position - camera.Transform.Position, camera.Transform.Forward);
        foreach (var probe in Probes)
        {
            var ray = camera.ScreenRay(box.At(probe));
            var reach = depth / Vector3.Dot(ray.Direction, camera.Transform.Forward);
            if (Physics.CastRay(ray, reach, out _, triggers: Triggers.Ignore)
                || Runtime.Current.Stage.IsMovingMeshOn(ray, reach, camera.CullingMask, ignored: text.Transform.Parent))
                return true;
        }
        return false;
    }
}
