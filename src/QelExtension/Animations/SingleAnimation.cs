namespace QelExtension;

/// <summary>An animation that plays once and reports its end.</summary>
public abstract class SingleAnimation : Component
{
    public abstract void Play(Action? finish = null);

    public abstract void Stop();
}
