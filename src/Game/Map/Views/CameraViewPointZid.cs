namespace Game;

/// <summary>A stop of a camera tour. The camera looks at it along its forward axis.</summary>
public sealed class CameraViewPointZid : Component
{
    internal float viewTime;
    internal float viewDistance;
    internal bool smooth;

    /// <summary>The camera has arrived.</summary>
    public event Action? OnView;

    public void View()
    {
        VirtualCameraControllerZid.Ins.SetFollowDistance(viewDistance);
        VirtualCameraControllerZid.Ins.SetCameraFollow(Transform, smooth);
    }

    public IEnumerator<Wait> IEView()
    {
        View();
        if (smooth)
            yield return Wait.Seconds(VirtualCameraControllerZid.Ins.TimeChangeCamera);
        OnView?.Invoke();
        yield return Wait.Seconds(viewTime);
    }
}
