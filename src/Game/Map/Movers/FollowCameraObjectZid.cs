namespace Game;

/// <summary>Turns as the main camera does, so that it always shows the same side.</summary>
public sealed class FollowCameraObjectZid : Component
{
    internal bool onlyY;

    private Camera? _camera;

    protected override void OnStart() => _camera = Camera.Main;

    protected override void OnUpdate()
    {
        if (_camera is null)
            return;
        if (onlyY)
            Transform.Angles = Transform.Angles with { Y = _camera.Transform.Angles.Y };
        else
            Transform.Rotation = _camera.Transform.Rotation;
    }
}
