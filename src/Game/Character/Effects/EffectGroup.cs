/*
 * Starts or stops a set of emitters and trails together, and only when the wanted state differs
 * from the last one, so a caller may repeat itself without restarting the particles.
 */
namespace Game;

/// <summary>Particles and trails that are switched together.</summary>
public sealed class EffectGroup : Component
{
    internal List<ParticleEmitter> particles = [];
    internal List<TrailRenderer> trails = [];

    private bool isEmitting;

    public void SetEmitting(bool value)
    {
        if (value == isEmitting)
            return;

        isEmitting = value;
        foreach (var particle in particles)
        {
            if (value)
                particle.Play();
            else
                particle.Stop();
        }
        foreach (var trail in trails)
            trail.IsEmitting = value;
    }
}
