namespace QelExtension;

/// <summary>The callbacks of a transition. Each runs once.</summary>
public sealed class TransitionSettings
{
    internal Action? onOpenComplete;
    internal Action? onClose;
    internal Action? onFinished;

    /// <summary>When the screen has become covered.</summary>
    public TransitionSettings OnOpenComplete(Action? callback) => Set(out onOpenComplete, callback);

    /// <summary>When the curtain starts to lift.</summary>
    public TransitionSettings OnClose(Action? callback) => Set(out onClose, callback);

    public TransitionSettings OnFinish(Action? callback) => Set(out onFinished, callback);

    private TransitionSettings Set(out Action? slot, Action? callback)
    {
        slot = callback;
        return this;
    }
}
