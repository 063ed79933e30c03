namespace Engine;

/// <summary>Throws the particles of an effect from its object into the world. Switching it off removes them.</summary>
public sealed class ParticleEmitter : Renderer
{
    private readonly List<Particle> particles = [];
    private bool isEmitting;
    private bool isDue;
    private double time;
    private double lastDeath;
    private Vector3 lastPosition;
    private uint seed;

    public required ParticleEffect Effect { get; init; }

    /// <summary>Whether it plays each time it is switched on.</summary>
    public bool PlaysOnEnable { get; init; }

    public bool UsesRealTime { get; init; }

    /// <summary>Whether it is throwing particles, or those of a burst are still in the air.</summary>
    public bool IsPlaying => isDue || isEmitting || (!Effect.IsContinuous && time < lastDeath);

    /// <summary>Throws the effect's bursts and starts its streams, here and on the emitters below this object.</summary>
    public void Play() => SetPlaying(Transform, true);

    /// <summary>Ends the streams, here and below. The particles in the air live out their lives.</summary>
    public void Stop() => SetPlaying(Transform, false);

    protected override void OnCreate()
    {
        // Its own dice, so that decoration never changes how a game plays out.
        seed = (uint)InstanceId * 2654435761u;
    }

    protected override void OnEnable()
    {
        base.OnEnable();

        // Not at once: a pooled object is switched on first and put in its place afterwards.
        isDue = PlaysOnEnable;
    }

    protected override void OnDisable()
    {
        particles.Clear();
        (isDue, isEmitting, lastDeath) = (false, false, time);
        base.OnDisable();
    }

    protected override void OnLateUpdate()
    {
        if (isDue)
            Begin();
        if (!isEmitting && particles.Count == 0)
            return;

        var before = time;
        time += UsesRealTime ? MathF.Min(Time.RealDelta, 0.1f) : Time.Delta;
        if (time >= lastDeath)
            particles.Clear();
        if (isEmitting)
            Stream(before);
    }

    internal override void Draw(DrawList list)
    {
        foreach (var particle in particles)
        {
            var age = (float)(time - particle.Born);
            if (age < particle.Life)
                ParticleQuad.Add(list, particle, age);
        }
    }

    private static void SetPlaying(Transform root, bool isPlaying)
    {
        foreach (var component in root.SceneObject.Components)
        {
            if (component is not ParticleEmitter { IsLive: true } emitter)
                continue;
            if (isPlaying)
                emitter.Begin();
            else
                emitter.isEmitting = emitter.isDue = false;
        }
        foreach (var child in root.Children)
            SetPlaying(child, isPlaying);
    }

    private void Begin()
    {
        isDue = false;
        if (isEmitting)
            return;

        (isEmitting, lastPosition) = (Effect.IsContinuous, Transform.Position);
        particles.EnsureCapacity(Effect.Population + Effect.Population / 4 + 1);
        for (var i = 0; i < Effect.Styles.Count; i++)
        {
            for (var count = Effect.Styles[i].Burst; count > 0; count--)
                Throw(Effect.Styles[i], lastPosition, time);
        }
    }

    /// <summary>Throws what fell due during the frame, each from where the emitter was at that moment.</summary>
    private void Stream(double since)
    {
        var position = Transform.Position;
        for (var i = 0; i < Effect.Styles.Count; i++)
        {
            var style = Effect.Styles[i];
            for (var number = Math.Floor(since * style.Rate) + 1; number <= time * style.Rate; number++)
            {
                var born = number / style.Rate;
                Throw(style, Vector3.Lerp(lastPosition, position, (float)((born - since) / (time - since))), born);
            }
        }
        lastPosition = position;
    }

    private void Throw(ParticleStyle style, Vector3 from, double born)
    {
        if (particles.Count == particles.Capacity)
            DropDead();

        var rise = Roll((Maths.Cos(style.Spread.Min), Maths.Cos(style.Spread.Max)));
        var (heading, level) = (Roll((0, 360)), MathF.Sqrt(MathF.Max(0, 1 - rise * rise)));
        var direction = Quaternion.FromTo(Vector3.Up, style.Direction) * new Vector3(Maths.Sin(heading) * level, rise,
            Maths.Cos(heading) * level);
        var offset = style.Area * new Vector3(Roll((-0.5f, 0.5f)), Roll((-0.5f, 0.5f)), Roll((-0.5f, 0.5f)));
        var particle = new Particle(
            style, from + Transform.Rotation * offset, Transform.Rotation * direction * Roll(style.Speed), born, Roll(style.Life),
                Roll(style.Size),
            Angle: style.Spin > 0 ? Roll((0, 360)) : 0, Roll((-style.Spin, style.Spin)),
                style.Colors[(int)Roll((0, style.Colors.Count - 0.001f))]);
        particles.Add(particle);
        lastDeath = Math.Max(lastDeath, born + particle.Life);
    }

    private void DropDead()
    {
        var kept = 0;
        for (var i = 0; i < particles.Count; i++)
        {
            if (time - particles[i].Born < particles[i].Life)
                particles[kept++] = particles[i];
        }
        particles.RemoveRange(kept, particles.Count - kept);
    }

    private float Roll((float Min, float Max) range)
    {
        seed = seed * 747796405u + 2891336453u;
        var bits = (seed ^ seed >> 16) * 0x45D9F3Bu;
        return float.Lerp(range.Min, range.Max, (bits >> 8) / (float)(1 << 24));
    }
}

public static class ParticleEmitterExtensions
{
    /// <summary>
    /// Gives the object a child that throws an effect: from the start if <paramref name="playing"/>, else when told to play.
    /// </summary>
    public static ParticleEmitter Emitter(this SceneObject parent, ParticleEffect effect, Vector3 at = default,
        bool playing = false) =>
        parent.Child("Particles", at).Add(new ParticleEmitter { Effect = effect, PlaysOnEnable = playing });
}
