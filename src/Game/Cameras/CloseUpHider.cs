namespace Game;

/// <summary>Thins out a passer-by who stands so near the camera as to block the view, the nearer the more, until it is gone.</summary>
public sealed class CloseUpHider : Component
{
    private const float GoneWithin = 2.5f;
    private const float WholeFrom = 4.4f;

    private readonly List<Renderer> renderers = [];

    internal CharacterGraphicZid graphic = null!;

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;
        var distance = Vector3.Distance(camera.Transform.Position, Transform.Position + Vector3.Up * 1.2f);
        var faded = Maths.InverseLerp(WholeFrom, GoneWithin, distance);

        // The figure's parts change with its model, so they are gathered afresh; a racer has a handful.
        renderers.Clear();
        graphic.SceneObject.GetAllInChildren(results: renderers);
        foreach (var renderer in renderers)
            renderer.Faded = faded;
    }
}
