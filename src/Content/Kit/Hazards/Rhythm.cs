namespace Content;

/// <summary>A trap that comes and goes, as one who watches it knows it.</summary>
public sealed class Rhythm : Component
{
    /// <summary>How long before it strikes a trap gives warning.</summary>
    internal const float Warning = 0.6f;

    private TrapEffectZid cycle = null!;
    private float firstStrike;

    public bool IsOn => cycle.trapObject.ActiveSelf;

    /// <summary>Seconds until it strikes again; 0 while it is on.</summary>
    public float SafeFor => IsOn ? 0 : Time.Now < firstStrike ? firstStrike - Time.Now : Period - (Time.Now - firstStrike) % Period;

    /// <summary>Whether it went off less than a third of a second ago, which is the moment to run.</summary>
    public bool HasJustStopped => !IsOn && SafeFor > cycle.timeOff - 0.33f && Time.Now > firstStrike;

    internal bool IsAboutToStrike => !IsOn && SafeFor < Warning;

    private float Period => cycle.timeOn + cycle.timeOff;

    /// <summary>Makes a trap's object come and go with its particles and its sound, beginning after a delay.</summary>
    internal static Rhythm Of(
        SceneObject piece, SceneObject trap, ParticleEmitter effect, AudioClip sound, float on, float off, float delay)
    {
        trap.SetActive(false);
        var cycle = piece.Add(new TrapEffectZid
        {
            trapObject = trap,
            trapEffect = effect,
            timeOn = on,
            timeOff = off,
            Enabled = false,
        });
        var rhythm = piece.Add(new Rhythm { cycle = cycle, firstStrike = Time.Now + delay });
        piece.Whenever(() => rhythm.IsOn, piece.Add(new NearbySound(sound, loops: false, range: 20)).Play);
        return rhythm;
    }

    protected override void OnUpdate()
    {
        if (Time.Now < firstStrike)
            return;
        (cycle.Enabled, Enabled) = (true, false);
        firstStrike = Time.Now + Time.Delta;
    }
}
