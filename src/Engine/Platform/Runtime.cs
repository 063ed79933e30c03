using System.Collections.Concurrent;

namespace Engine;

/// <summary>One run of a game: all the engine's state, and the order of a frame. A host makes one and steps it.</summary>
public sealed class Runtime : IDisposable
{
    private readonly ConcurrentQueue<Action> posted = [];
    private readonly Action<LogLine>? listener;
    private readonly LogFile? logFile;

    public Runtime(IHost host, Catalog catalog, int seed, Action<LogLine>? listener = null)
    {
        Current = this;
        (Host, Catalog, Random, this.listener) = (host, catalog, new Random(seed), listener);
        Routines = new RoutineRunner(Clock);
        Tweens = new TweenRunner(Clock);

        var folder = Folder = new StorageFolder(host.DataFolder);
        logFile = folder.CanWrite ? new LogFile(folder.PathOf("game.log")) : null;
        if (folder.Trouble is { } trouble)
            Log.Warning(trouble);
        Preferences = new PreferenceStore(folder);
        Settings = FlatJson.Read(folder, "settings.json") ?? [];
    }

    /// <summary>The latest run. There is one at a time, on one thread.</summary>
    public static Runtime Current { get; private set; } = null!;

    public InputFeed Input { get; } = new();

    public AudioOutput Audio { get; } = new();

    public Stage Stage { get; } = new();

    public UserInterface Interface { get; } = new();

    public int TargetFrameRate { get; internal set; }

    public float DetailBias { get; internal set; } = 1;

    internal bool IsSuspended { get; set; }

    internal IHost Host { get; }

    internal Catalog Catalog { get; }

    internal Random Random { get; }

    internal StorageFolder Folder { get; }

    internal PreferenceStore Preferences { get; }

    internal Dictionary<string, string> Settings { get; }

    internal Dictionary<(Type, string), object> SharedAssets { get; } = [];

    internal Clock Clock { get; } = new();

    internal SceneTree Scenes { get; } = new();

    internal HookSchedule Hooks { get; } = new();

    internal PhysicsWorld Physics { get; } = new();

    internal NavWorld Navigation { get; } = new();

    internal RoutineRunner Routines { get; }

    /// <summary>Those that are switched on; the last is on air.</summary>
    internal List<VirtualCamera> VirtualCameras { get; } = [];

    internal TweenRunner Tweens { get; }

    /// <summary>Builds the first scene and runs the start-up hook.</summary>
    public void Launch()
    {
        if (Catalog.FirstScene is { } first)
            Scene.Load(first);
        Log.Guard(Catalog.StartUp);
    }

    public void Frame(float realSeconds)
    {
        Clock.Advance(realSeconds, frozen: IsSuspended);
        Input.BeginFrame();
        RunPosted();

        Hooks.StartNewComponents();

        while (Clock.NextPhysicsStep())
        {
            Hooks.PhysicsStep.Call();
            Tweens.PhysicsStep();

            Physics.Step();
        }
        Physics.Bodies.ShowBetweenSteps(Clock.StepFraction);

        Interface.Pointers.Update();

        Hooks.Update.Call();

        Routines.Update();
        Tweens.Update();

        Navigation.Update(Clock.Delta);

        // Animators and then cameras come first in this; see LateOrder.
        Hooks.LateUpdate.Call();

        Scenes.DestroyDoomed();
        Interface.LayOut();

        Audio.Update(Clock.RealDelta);

        Preferences.SaveIfDue(Clock.RealTime);
    }

    /// <summary>The window gained or lost the keyboard. Losing it lets go of every key and saves at once.</summary>
    public void SetFocused(bool focused)
    {
        Hooks.Focus.Call(focused);
        if (focused)
            return;
        Input.ReleaseAll();
        Preferences.SaveNow();
    }

    /// <summary>The window was put away or brought back.</summary>
    public void SetPaused(bool paused)
    {
        Hooks.Pause.Call(paused);
        if (paused)
            Preferences.SaveNow();
    }

    /// <summary>Ends the run: its objects say farewell, so that every manager lets go of them, then it saves.</summary>
    public void Dispose()
    {
        Scenes.DestroyAll();
        Preferences.SaveNow();
        Physics.Dispose();
        logFile?.Dispose();
        Folder.Dispose();

        // Whatever still reaches for an ended run fails at once instead of quietly working in it.
        if (Current == this)
            Current = null!;
    }

    /// <summary>Runs an action at the start of the next frame. Any thread may call this.</summary>
    internal void Post(Action action) => posted.Enqueue(action);

    internal void Write(LogLine line)
    {
        logFile?.Write(line);
        listener?.Invoke(line);
    }

    private void RunPosted()
    {
        // What these post in turn waits for the next frame.
        for (var count = posted.Count; count > 0 && posted.TryDequeue(out var action); count--)
            Log.Guard(action);
    }
}
