namespace Content;

/// <summary>Does something each time a condition comes true: the sounds and puffs that the rules themselves do not make.</summary>
internal sealed class RepeatingCue(Func<bool> when, Action then) : Component
{
    private bool held;

    protected override void OnStart() => held = when();

    protected override void OnLateUpdate()
    {
        var heldBefore = held;
        held = when();
        if (held && !heldBefore)
            then();
    }
}
