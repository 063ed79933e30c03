namespace QelExtension;

/// <summary>Runs callbacks that must never run twice.</summary>
public static class OneShot
{
    /// <summary>Clears the slot first, so the callback may fill it again or come back here. If it throws, that is logged.</summary>
    public static void Run(ref Action? slot)
    {
        var callback = slot;
        slot = null;
        Log.Guard(callback);
    }
}
