namespace Game;

/// <summary>Sets something off, once, as soon as a condition holds.</summary>
public sealed class Cue(Func<bool> condition, Action action) : Component
{
    protected override void OnUpdate()
    {
        if (!condition())
            return;
        Enabled = false;
        action();
    }
}
