namespace Game;

/// <summary>Switches one thing between a closed and an open state.</summary>
public abstract class Toggler : Component
{
    internal bool removeFromList;

    /// <summary>Takes the state at once, with no sound, effect or callback.</summary>
    public abstract void SetState(bool isOpen);

    /// <summary>Opens as an action and reports when that is complete. Unless a kind says otherwise, that is at once.</summary>
    public virtual void Open(Action? finish = null)
    {
        SetState(true);
        finish?.Invoke();
    }

    public virtual void Close(Action? finish = null)
    {
        SetState(false);
        finish?.Invoke();
    }
}
