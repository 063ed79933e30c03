namespace Game;

/// <summary>Keeps the list of the interactables that are within its trigger.</summary>
public sealed class InteractableTriggerZid : Component
{
    private readonly List<InteractableObjectZid> detectedObjects = [];

    public bool HasObject => detectedObjects.Count > 0;

    /// <summary>Takes the latest of those that need no item off the list.</summary>
    public InteractableObjectZid? PopInteractableItem()
    {
        var found = detectedObjects.FindLast(static detected => detected.RequireItem is null);
        if (found is not null)
            RemoveObj(found);
        return found;
    }

    public void RemoveObj(InteractableObjectZid obj) => detectedObjects.Remove(obj);

    public void Clear() => detectedObjects.Clear();

    public void OnWorldLoaded(WorldDataZid world) => Clear();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<InteractableObjectZid>() is { } entered)
            detectedObjects.AddUniqueComponent(entered);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Get<InteractableObjectZid>() is { } left)
            RemoveObj(left);
    }
}
