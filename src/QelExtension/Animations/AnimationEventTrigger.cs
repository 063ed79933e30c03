namespace QelExtension;

/// <summary>Passes the named events of the clips that play on its object to whoever registered for them.</summary>
public sealed class AnimationEventTrigger : Component, IClipEventListener
{
    private readonly Observer trigger = new();

    public void RegisterEvent(string eventName, Action callback) => trigger.RegisterEvent(eventName, callback);

    public void UnregisterEvent(string eventName, Action callback) => trigger.UnregisterEvent(eventName, callback);

    public void ClearEvents() => trigger.ClearEvents();

    public void PatchEvent(string eventName) => trigger.PatchEvent(eventName);
}
