namespace QelExtension;

/// <summary>A decoration that keeps moving until it is stopped. Disabling it does not stop it.</summary>
public abstract class LoopingAnim : Component
{
    internal bool autoPlay = true;
    internal bool startInEnable;

    /// <summary>Whether it plays at every enabling instead of once at its start.</summary>
    public bool StartInEnable => MustStartInEnable || startInEnable;

    protected abstract bool MustStartInEnable { get; }

    public abstract void Play();

    public abstract void Stop();

    protected override void OnEnable()
    {
        if (autoPlay && StartInEnable)
            Play();
    }

    protected override void OnStart()
    {
        if (autoPlay && !StartInEnable)
            Play();
    }
}
