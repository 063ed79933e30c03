namespace QelExtension;

/// <summary>A manager that always exists: it is made on first use and survives scene loads.</summary>
public abstract class AutoInstantiateSingletonQel<T> : Component where T : AutoInstantiateSingletonQel<T>, new()
{
    private static T? instance;

    public static T Ins
    {
        get
        {
            if (!instance.Exists())
            {
                instance = new SceneObject($"[Qel Extension] {typeof(T).Name}").Add<T>();
                instance.SceneObject.KeepAcrossScenes();
            }
            return instance;
        }
    }

    protected override void OnCreate() => SetUp();

    protected virtual void SetUp() { }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }
}
