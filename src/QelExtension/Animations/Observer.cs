/*
 * Joins the callbacks of one name into a single delegate, so a callback registered twice runs
 * twice and needs unregistering twice.
 */
namespace QelExtension;

/// <summary>Callbacks by event name.</summary>
public sealed class Observer
{
    private readonly Dictionary<string, Action?> events = [];

    public void RegisterEvent(string eventName, Action callback) => events[eventName] = events.GetValueOrDefault(eventName) + callback;

    public void UnregisterEvent(string eventName, Action callback)
    {
        // Removing the last callback leaves a null entry, which PatchEvent skips.
        if (events.TryGetValue(eventName, out var callbacks))
            events[eventName] = callbacks - callback;
    }

    public void ClearEvents() => events.Clear();

    public void PatchEvent(string eventName) => events.GetValueOrDefault(eventName)?.Invoke();
}
