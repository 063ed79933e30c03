namespace Content;

/// <summary>Sets something off, once, as soon as a condition holds.</summary>
internal sealed class Cue(Func<bool> condition, Action action) : Component
{
    protected override void OnUpdate()
    {
        if (!condition())
            return;
        Enabled = false;
        action();
    }
}
