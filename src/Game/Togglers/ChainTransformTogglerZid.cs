namespace Game;

/// <summary>Steps an object through a chain of poses: the first is closed, the last is open.</summary>
public sealed class ChainTransformTogglerZid : Toggler
{
    internal Transform mainTransform = null!;
    internal List<TweenTransformConfigs> configs = [];
    internal bool reverse;
    internal float gizmosSize = 0.5f;

    private string TweenId => field ??= PoseLists.TweenIdOf(this);

    public override void SetState(bool isOpen) => configs.InOrder(reverse: isOpen).PasteFirstTo(mainTransform);

    public override void Open(Action? finish = null)
    {
        StopRoutines();
        DoAnimation(reverse: false, finish);
    }

    public override void Close(Action? finish = null)
    {
        StopRoutines();
        DoAnimation(reverse: true, finish);
    }

    public void DoAnimation(bool reverse, Action? finish) => Run(Sequence(configs.InOrder(reverse), finish));

    private IEnumerator<Wait> Sequence(List<TweenTransformConfigs> steps, Action? finish)
    {
        // The object is taken to stand in the first pose already.
        yield return Wait.For(steps.PlayOn(mainTransform, TweenId, first: 1));
        finish?.Invoke();
    }
}
