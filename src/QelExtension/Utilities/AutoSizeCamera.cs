namespace QelExtension;

/// <summary>Scales its camera's view by how the screen's proportions differ from those it was designed for.</summary>
public sealed class AutoSizeCamera : Component
{
    internal Vector2 defaultScreen = new(1920, 1080);
    internal AutoSizeMatchType matchType;

    private Camera mainCamera = null!;
    private float defaultOrthoSize;
    private float defaultFieldOfView;

    public void UpdateSize()
    {
        var ratio = CameraExtension.GetSizeRatioByScreen(matchType, defaultScreen);
        mainCamera.OrthographicSize = ratio * defaultOrthoSize;
        mainCamera.FieldOfView = ratio * defaultFieldOfView;
    }

    protected override void OnCreate()
    {
        mainCamera = Get<Camera>()!;
        (defaultOrthoSize, defaultFieldOfView) = (mainCamera.OrthographicSize, mainCamera.FieldOfView);
        UpdateSize();
    }
}
