/*
 * Compares the objects overlapped in this Check with those of the one before. Stays and enters are
 * told while the overlaps are walked, exits only afterwards, when the new list of ids is complete.
 * The same walk gathers the interactable objects in reach, which stay valid until the next Check.
 */
namespace Game;

/// <summary>Polls what the player touches, from the waist to above the head, and tells it of stays, enters and exits.</summary>
public sealed class PlayerTriggerManagerZid : Component
{
    internal PlayerZid player = null!;
    internal CapsuleController controller = null!;

    private readonly List<Collider> overlapped = [];
    private readonly List<InteractableObjectZid> interactableObjects = [];
    /// <summary>
    /// Each pair swaps roles at the start of Check, so last frame's lists are kept for comparison
    /// and the older ones are cleared for reuse.
    /// </summary>
    private List<int> stayingIds = [], earlierIds = [];
    private List<PlayerExitData> stayingExits = [], earlierExits = [];

    /// <summary>
    /// Counts objects that are switched off too, so this can be true while GetInteractableObject
    /// returns null.
    /// </summary>
    public bool HasInteractableObject => interactableObjects.Count > 0;

    public InteractableObjectZid? GetInteractableObject() => interactableObjects.Find(found => found.interactable);

    public void Check()
    {
        (earlierIds, stayingIds, earlierExits, stayingExits) = (stayingIds, earlierIds, stayingExits, earlierExits);
        stayingIds.Clear();
        stayingExits.Clear();
        interactableObjects.Clear();

        // With a centre at 1 and a height of 2, the capsule's axis runs from 1 to 3 above the
        // feet.
        var waist = Transform.Position + controller.Center;
        Physics.OverlapCapsule(waist, waist + Vector3.Up * controller.Height, controller.Radius, overlapped);
        foreach (var collider in overlapped)
            Touch(collider.SceneObject);

        foreach (var exit in earlierExits)
        {
            // An object destroyed since the last Check is skipped.
            if (exit.AttachMain.Exists() && !stayingIds.Contains(exit.ID))
                exit.Trigger.OnPlayerExit(player);
        }
    }

    private void Touch(SceneObject touched)
    {
        var (id, components) = (touched.InstanceId, touched.Components);
        stayingIds.Add(id);
        // A disabled player triggers no stay or enter, yet the id is recorded and exits are still
        // told.
        if (player.Enabled)
        {
            for (var i = 0; i < components.Count; i++)
                (components[i] as IPlayerStayTriggerZid)?.OnPlayerStay(player);
            for (var i = 0; i < components.Count && !earlierIds.Contains(id); i++)
                (components[i] as IPlayerEnterTriggerZid)?.OnPlayerEnter(player);
        }

        foreach (var component in components)
        {
            if (component is IPlayerExitTriggerZid trigger)
                stayingExits.Add(new(trigger, id, touched));
        }
        if (touched.Get<InteractableObjectZid>() is { } interactable)
            interactableObjects.Add(interactable);
    }
}
