namespace Game;

/// <summary>Shows one group of objects in place of another, after a delay in real time.</summary>
public sealed class OnOffGroupToggler : Toggler
{
    internal SceneObject? onGroup;
    internal SceneObject? offGroup;
    internal float timeDelay;
    internal ParticleEmitter? openEffect;
    internal AudioClip? openSound;

    public override void SetState(bool isOpen)
    {
        onGroup?.SetActive(isOpen);
        offGroup?.SetActive(!isOpen);
    }

    public override void Open(Action? finish = null) => Tween.RealDelay(this, timeDelay, () =>
    {
        AudioManager.Ins.PlaySFX(openSound);
        base.Open(finish);
        openEffect?.Play();
    });

    public override void Close(Action? finish = null) => Tween.RealDelay(this, timeDelay, () => base.Close(finish));
}
