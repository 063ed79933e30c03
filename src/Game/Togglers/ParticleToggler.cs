/*
 * Plays the emitter when the requested state differs from reverse, so with reverse set closing
 * starts it.
 */
namespace Game;

/// <summary>Starts and stops particles.</summary>
public sealed class ParticleToggler : Toggler
{
    internal ParticleEmitter particle = null!;
    internal bool reverse;

    public override void SetState(bool isOpen)
    {
        if (isOpen != reverse)
            particle.Play();
        else
            particle.Stop();
    }
}
