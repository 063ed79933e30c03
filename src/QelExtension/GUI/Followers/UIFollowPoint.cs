namespace QelExtension;

/// <summary>A point of the world that owns the marker which follows it.</summary>
public class UIFollowPoint<T> : Component where T : TransformFollowerUI
{
    internal T followerPrefab = null!;

    /// <summary>For a kind that takes its marker away with a tween: it is stopped when a new marker comes.</summary>
    protected Tween? destroyTween;

    private T? spawnedFollower;

    /// <summary>The marker, spawned first if there is none.</summary>
    public T Follower => spawnedFollower.Exists() ? spawnedFollower : RespawnFollower();

    public T RespawnFollower()
    {
        destroyTween?.Kill();
        DestroyFollower();
        return spawnedFollower = TransformFollowerManager.Ins.SpawnControlPositionUI(followerPrefab, Transform);
    }

    public void DestroyFollower()
    {
        spawnedFollower?.Recycle();
        spawnedFollower = null;
    }

    protected override void OnEnable() => spawnedFollower?.SceneObject.SetActive(true);

    protected override void OnDisable() => spawnedFollower?.SceneObject.SetActive(false);

    protected override void OnDestroy() => spawnedFollower?.SceneObject.Destroy();
}
