namespace Engine;

/// <summary>
/// A change spread over time. It runs from the frame after it was made, in game time and eased <see cref="Ease.OutQuad"/>
/// unless told otherwise, and reads its starting value then. It outlives the switching off of its target, but not its destruction.
/// </summary>
public abstract partial class Tween : IPending
{
    /// <summary>A loop count without end.</summary>
    public const int Forever = -1;

    private readonly Entity? target;
    private readonly float givenDuration;
    private float duration;
    private Ease ease = Ease.OutQuad;
    private Curve? curve;
    private int loops = 1;
    private LoopType loopType;
    private bool isSpeedBased;
    private Action? completed;
    private bool hasBegun;
    private int loop;
    private double elapsed;

    private protected Tween(Entity? target, float seconds)
    {
        (this.target, givenDuration, duration) = (target, seconds, seconds);
        Runtime.Current.Tweens.Add(this);
    }

    /// <summary>Whether it has completed, been killed or lost its target.</summary>
    public bool IsDone
    {
        get => field || target is { IsDestroyed: true };
        private set;
    }

    /// <summary>Whether <see cref="Rerun"/> would play it as one made afresh: it is done, and the runner has let it go.</summary>
    public bool CanRerun => IsDone && !IsListed;

    internal TweenClock Clock { get; private set; }

    internal string? Id { get; private set; }

    internal bool IsListed { get; set; }

    internal int FrameMade { get; set; }

    internal float Duration => duration;

    private bool IsOnTheWayBack => loopType == LoopType.Yoyo && loop % 2 == 1;

    public Tween Eased(Ease ease)
    {
        (this.ease, curve) = (ease, null);
        return this;
    }

    public Tween Eased(Curve curve)
    {
        this.curve = curve;
        return this;
    }

    /// <summary>Plays this many times in all, at least once; a negative count never ends.</summary>
    public Tween Looping(int count = Forever, LoopType type = LoopType.Restart)
    {
        (loops, loopType) = (count == 0 ? 1 : count, type);
        return this;
    }

    /// <summary>Names the tween for <see cref="KillAll"/>.</summary>
    public Tween WithId(string id)
    {
        Id = id;
        return this;
    }

    /// <summary>Reads the given duration as a speed instead: units, or degrees, a second.</summary>
    public Tween SpeedBased(bool speedBased = true)
    {
        isSpeedBased = speedBased;
        return this;
    }

    public Tween InRealTime(bool realTime = true)
    {
        Clock = realTime ? TweenClock.RealTime : TweenClock.GameTime;
        return this;
    }

    public Tween InPhysicsTime()
    {
        Clock = TweenClock.PhysicsTime;
        return this;
    }

    public Tween OnComplete(Action? callback)
    {
        completed += callback;
        return this;
    }

    /// <summary>Stops where it is, with no callback.</summary>
    public void Kill() => IsDone = true;

    /// <summary>Jumps to the end and calls back, unless it is done already or has no end.</summary>
    public void Complete()
    {
        if (loops > 0)
            Advance(double.PositiveInfinity);
    }

    /// <summary>Plays again between the same values, so that a motion that is repeated need not be made anew.</summary>
    public Tween Replay()
    {
        (IsDone, loop, elapsed) = (false, 0, 0);
        Rewind();
        Runtime.Current.Tweens.Add(this);
        return this;
    }

    /// <summary>Plays again from wherever its property stands then, as a tween made now would. See <see cref="CanRerun"/>.</summary>
    public Tween Rerun()
    {
        // Its start and, for a speed, its duration are read afresh when it begins.
        (hasBegun, duration) = (false, givenDuration);
        return Replay();
    }

    internal void Advance(double seconds)
    {
        try
        {
            if (!IsDone)
                Play(seconds);
        }
        catch (Exception exception)
        {
            Kill();
            Log.Exception(exception, target);
        }
    }

    /// <summary>Shows where the tween will be a moment on, without spending that time.</summary>
    internal void ShowAhead(float seconds)
    {
        if (hasBegun && !IsDone)
            Show((float)(elapsed + seconds) / duration);
    }

    /// <summary>Shows the state at a share of the time of one run.</summary>
    internal void Show(float share)
    {
        Begin();
        share = Maths.Clamp01(IsOnTheWayBack ? 1 - share : share);
        if (target is not { IsDestroyed: true })
            Apply(curve?.At(share) ?? ease.At(share));
    }

    internal void CallBack() => Log.Guard(completed);

    /// <summary>A new run begins at the start.</summary>
    internal virtual void Rewind() { }

    /// <summary>Reads the starting value and returns how far there is to go.</summary>
    private protected abstract float Prepare();

    private protected abstract void Apply(float progress);

    private void Begin()
    {
        if (hasBegun)
            return;

        hasBegun = true;
        var distance = Prepare();
        if (isSpeedBased)
            duration = duration > 0 ? distance / duration : 0;
    }

    private void Play(double seconds)
    {
        Begin();
        for (elapsed += seconds; elapsed >= duration - Engine.Clock.Tolerance; elapsed -= duration)
        {
            Show(1);
            if (IsDone)
                return;
            if (loop + 1 == loops || duration <= Engine.Clock.Tolerance)
            {
                IsDone = true;
                CallBack();
                return;
            }

            loop++;
            if (loopType == LoopType.Restart)
                Rewind();
        }
        Show((float)elapsed / duration);
    }
}
