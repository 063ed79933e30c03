namespace QelExtension;

/// <summary>A manager placed in a scene. The one created last is the instance.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    private static T? instance;

    /// <summary>Null before the manager is created and after it is destroyed; see <see cref="HasInstance"/>.</summary>
    public static T Ins => instance!;

    public static bool HasInstance => instance is not null;

    protected override void OnCreate()
    {
        instance = (T)this;
        SetUp();
    }

    protected virtual void SetUp() { }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }
}
