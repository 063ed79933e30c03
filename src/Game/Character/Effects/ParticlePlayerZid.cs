namespace Game;

/// <summary>Keeps a stream of particles in step with a flag that its owner may set every frame.</summary>
public sealed class ParticlePlayerZid : Component
{
    internal ParticleEmitter particle = null!;

    private bool isPlaying;

    public bool IsPlaying { get; set; }

    public void Play()
    {
        if (!isPlaying)
            particle.Play();
        isPlaying = true;
    }

    public void Stop()
    {
        if (isPlaying)
            particle.Stop();
        isPlaying = false;
    }

    protected override void OnUpdate()
    {
        if (IsPlaying)
            Play();
        else
            Stop();
    }

    // Switching the object off has stopped the emitter.
    protected override void OnDisable() => isPlaying = false;
}
