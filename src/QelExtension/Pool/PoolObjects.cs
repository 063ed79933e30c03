namespace QelExtension;

/// <summary>Hands out copies of templates and parks those that come back, oldest first.</summary>
public sealed class PoolObjects : AutoInstantiateSingletonQel<PoolObjects>
{
    private readonly Dictionary<string, Queue<RecyclableObject>> instantiatedObjects = [];

    /// <summary>The result is null only when templates of two kinds share one pool name.</summary>
    public static T Spawn<T>(T template) where T : RecyclableObject => (Ins.GetNewObject(template) as T)!;

    public static T Spawn<T>(T template, Transform? parent) where T : RecyclableObject
    {
        var spawned = Ins.GetNewObject(template);
        if (parent.Exists())
            Move(spawned, parent);
        spawned.Transform.LocalPosition = Vector3.Zero;
        spawned.Transform.LocalRotation = Quaternion.Identity;
        return (spawned as T)!;
    }

    public static T Spawn<T>(T template, Vector3 position, Quaternion? rotation = null) where T : RecyclableObject
    {
        var spawned = Ins.GetNewObject(template);
        spawned.Transform.Position = position;
        if (rotation is { } turn)
            spawned.Transform.Rotation = turn;
        return (spawned as T)!;
    }

    public RecyclableObject GetNewObject(RecyclableObject template)
    {
        var name = template.PoolName;
        var spawned = Dequeue(name);
        if (!spawned.Exists())
        {
            spawned = Template.Copy(template);
            spawned.SetPoolName(name);
        }

        spawned.SceneObject.SetActive(true);
        spawned.IsInPool = false;
        spawned.OnSpawn();
        return spawned;
    }

    public RecyclableObject? Dequeue(string poolName) =>
        instantiatedObjects.TryGetValue(poolName, out var queue) && queue.TryDequeue(out var parked) ? parked : null;

    /// <summary>Parks an object. Only <see cref="RecyclableObject.Recycle"/> calls this.</summary>
    public void Destroy(RecyclableObject obj)
    {
        if (obj.IsInPool)
            return;

        obj.IsInPool = true;
        obj.SceneObject.SetActive(false);
        Move(obj, Transform);
        Enqueue(obj);
    }

    public void Enqueue(RecyclableObject obj)
    {
        if (!instantiatedObjects.TryGetValue(obj.PoolName, out var queue))
            instantiatedObjects[obj.PoolName] = queue = [];
        queue.Enqueue(obj);
    }

    // A widget keeps its local scale, because a canvas's own scale changes with the window.
    private static void Move(RecyclableObject obj, Transform parent) =>
        obj.Transform.SetParent(parent, keepWorldPose: obj.Get<RectTransform>() is null);
}
