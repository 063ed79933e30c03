/*
 * Spawns pooled markers under one parent and projects world points into a rectangle's local space.
 * SpawnControlPositionUI binds a marker to its target and places it; from then on the marker calls
 * GetAnchorPos itself at each late update. The projections share one cached camera, which
 * TryGetCamera looks up again once it no longer exists.
 */
namespace QelExtension;

/// <summary>Hands out markers that stay over points of the world, and finds where those points lie on the canvas.</summary>
public sealed class TransformFollowerManager : Singleton<TransformFollowerManager>
{
    internal RectTransform worldFollowerParent = null!;
    internal Canvas mainCavas = null!;

    private Camera? _mCamera;

    public T SpawnControlPositionUI<T>(T prefab, Transform followTarget) where T : TransformFollowerUI
    {
        var marker = PoolObjects.Spawn(prefab, worldFollowerParent.Transform);
        // ResetPos comes last because it needs both target and parent. ResetTransform clears the
        // rotation and scale that a pooled marker may bring from earlier use.
        marker.SetFollowTarget(followTarget).SetParent(worldFollowerParent).ResetTransform().ResetPos();
        return marker;
    }

    public Vector2 GetAnchorPos(RectTransform parent, Vector3 worldPosition)
    {
        TryGetCamera();
        return _mCamera is null ? Vector2.Zero : parent.ToLocal(_mCamera.WorldToScreen(worldPosition).XY);
    }

    public Vector3 GetWorldPos(RectTransform parent, Vector3 worldPosition) =>
        parent.Transform.Position + new Vector3(GetAnchorPos(parent, worldPosition), 0);

    public void TryGetCamera()
    {
        if (_mCamera.Exists())
            return;
        Log.Info("Get cam");
        // The canvas camera steps in when there is no main one. Both can be missing, in which case
        // GetAnchorPos answers zero.
        _mCamera = Camera.Main ?? mainCavas.Camera;
    }
}
