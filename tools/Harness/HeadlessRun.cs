namespace Harness;

/// <summary>A run from a clean slate on a clock of its own, as fast as the machine can step it.</summary>
public class HeadlessRun : IDisposable
{
    /// <summary>Makes the run; nothing is built before <see cref="Runtime.Launch"/>.</summary>
    public HeadlessRun(Catalog? catalog = null, HeadlessHost? host = null, int seed = 1)
    {
        Statics.Reset();
        Host = host ?? new HeadlessHost();
        Catalog = catalog ?? new Catalog();
        Runtime = new Runtime(Host, Catalog, seed, Lines.Add);
    }

    /// <summary>Raised before every frame.</summary>
    public event Action? Stepping;

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public HeadlessHost Host { get; }

    public Catalog Catalog { get; }

    public Runtime Runtime { get; }

    public InputFeed Input => Runtime.Input;

    public List<LogLine> Lines { get; } = [];

    public IEnumerable<LogLine> Exceptions => Lines.Where(line => line.Level == LogLevel.Exception);

    public int FramesPerSecond { get; set; } = 60;

    /// <summary>One frame that takes this much real time.</summary>
    public void Frame(float seconds)
    {
        Host.LocalDate += TimeSpan.FromSeconds(seconds);
        Stepping?.Invoke();
        Runtime.Frame(seconds);
        Stepped?.Invoke();
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Frame(1f / FramesPerSecond);
    }

    /// <summary>Lets seconds of real time pass.</summary>
    public void Pass(float seconds) => Step(Maths.RoundToInt(seconds * FramesPerSecond));

    /// <summary>Steps until the condition holds; false if it does not within the seconds of real time.</summary>
    public bool PassUntil(Func<bool> condition, float seconds = 10)
    {
        for (var frames = seconds * FramesPerSecond; frames > 0 && !condition(); frames--)
            Step();
        return condition();
    }

    public void Tap(Key key)
    {
        Input.SetKey(key, true);
        Input.SetKey(key, false);
        Step(2);
    }

    public void Click(Vector2 point)
    {
        Input.PointerDown(Touch.LeftMouseButton, point);
        Input.PointerUp(Touch.LeftMouseButton, point);
        Step(2);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 5)
    {
        Input.PointerDown(Touch.LeftMouseButton, from);
        for (var i = 1; i <= frames; i++)
        {
            Step();
            Input.PointerMove(Touch.LeftMouseButton, Vector2.Lerp(from, to, (float)i / frames));
        }
        Step();
        Input.PointerUp(Touch.LeftMouseButton, to);
        Step();
    }

    public virtual void Dispose()
    {
        Runtime.Dispose();
        GC.SuppressFinalize(this);
    }
}
