namespace Engine;

/// <summary>A piece of behaviour on a scene object. It costs nothing for the hooks that it does not override.</summary>
public abstract partial class Component : Entity
{
    private bool isCreated;

    public SceneObject SceneObject { get; private set; } = null!;

    public Transform Transform { get; private set; } = null!;

    /// <summary>The component's own switch. Off, it gets no frame hooks, but its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (SceneObject is not null)
                Refresh();
        }
    } = true;

    /// <summary>Whether the component is enabled on an active object.</summary>
    public bool IsLive { get; private set; }

    internal bool IsStarted { get; set; }

    /// <summary>The frame hooks in whose lists the component stands.</summary>
    internal Hooks Listed { get; set; }

    /// <summary>Lower runs earlier within each frame hook; equals run in order of construction.</summary>
    protected internal virtual int UpdateOrder => 0;

    public T? Get<T>() where T : class => SceneObject.Get<T>();

    /// <summary>Runs a routine to its first wait now, and on from there until it ends or the object is switched off.</summary>
    public Routine Run(IEnumerator<Wait> steps) => Runtime.Current.Routines.Start(this, steps);

    public void StopRoutines() => Runtime.Current.Routines.StopAll(this);

    public override string ToString() => $"{GetType().Name} on '{SceneObject?.Name}'";

    /// <summary>Once, when the object is first active, enabled or not.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first frame hook and after the creation hooks of the whole scene.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    /// <summary>The application went to the background, or came back.</summary>
    protected virtual void OnPause(bool paused) { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnDisable() { }

    /// <summary>Once, and only for a component whose creation hook has run.</summary>
    protected virtual void OnDestroy() { }

    internal void AttachTo(SceneObject sceneObject)
    {
        if (SceneObject is not null)
            throw new InvalidOperationException($"{this} is attached already.");
        (SceneObject, Transform) = (sceneObject, sceneObject.Transform);
    }

    /// <summary>Runs the hooks that the present state of the switches calls for.</summary>
    internal void Refresh()
    {
        if (!SceneObject.IsActive)
        {
            StopRoutines();
        }
        else if (!isCreated && !IsDestroyed)
        {
            isCreated = true;
            Call(Hooks.Create);
        }

        if (IsLive == (Enabled && SceneObject.IsActive && !IsDestroyed))
            return;

        IsLive = !IsLive;
        if (IsLive)
            Runtime.Current.Hooks.Enlist(this);
        Call(IsLive ? Hooks.Enable : Hooks.Disable);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        Enabled = false;
        if (isCreated)
            Call(Hooks.Destroy);
        StopRoutines();
        IsDestroyed = true;
        SceneObject.Remove(this);
    }

    internal void Call(Hooks hook, bool argument = false)
    {
        try
        {
            switch (hook)
            {
                case Hooks.Update: OnUpdate(); break;
                case Hooks.LateUpdate: OnLateUpdate(); break;
                case Hooks.PhysicsStep: OnPhysicsStep(); break;
                case Hooks.Create: OnCreate(); break;
                case Hooks.Enable: OnEnable(); break;
                case Hooks.Start: OnStart(); break;
                case Hooks.Pause: OnPause(argument); break;
                case Hooks.Focus: OnFocus(argument); break;
                case Hooks.Disable: OnDisable(); break;
                case Hooks.Destroy: OnDestroy(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }
}
