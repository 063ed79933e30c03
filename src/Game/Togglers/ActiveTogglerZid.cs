/*
 * Makes the object active just when the state equals activeOnOpen, so with that false, opening
 * hides it.
 */
namespace Game;

/// <summary>Shows or hides its own object.</summary>
public sealed class ActiveTogglerZid : Toggler
{
    internal bool activeOnOpen;
    internal ParticleEmitter? openEffect;

    public override void SetState(bool isOpen) => SceneObject.SetActive(isOpen == activeOnOpen);

    public override void Open(Action? finish = null)
    {
        base.Open(finish);
        openEffect?.Play();
    }
}
