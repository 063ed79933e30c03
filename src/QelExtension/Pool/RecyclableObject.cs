namespace QelExtension;

/// <summary>An object that goes back to the pool instead of being destroyed.</summary>
public class RecyclableObject : Component
{
    internal bool isAutoRecycle;
    internal bool unscaledTime;
    internal float timeAutoRecycle;
    internal string poolName = "";

    public bool IsInPool { get; internal set; }

    public string PoolName => string.IsNullOrEmpty(poolName) ? SceneObject.Name : poolName;

    public void SetPoolName(string name) => poolName = name;

    /// <summary>Runs on every hand-out, before the object is placed. Overrides call the base to keep the automatic hand-back.</summary>
    public virtual void OnSpawn()
    {
        if (isAutoRecycle)
            Run(RecycleInTime());
    }

    /// <summary>Runs once the object is parked and switched off.</summary>
    public virtual void OnRecycled() { }

    public void Recycle()
    {
        if (IsInPool || IsDestroyed)
            return;

        PoolObjects.Ins.Destroy(this);
        OnRecycled();
    }

    private IEnumerator<Wait> RecycleInTime()
    {
        yield return unscaledTime ? Wait.RealSeconds(timeAutoRecycle) : Wait.Seconds(timeAutoRecycle);
        Recycle();
    }
}
