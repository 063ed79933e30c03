namespace Game;

/// <summary>The box in which a character's actions reach things, and the swirl of its spin.</summary>
public sealed class CharacterWeapon : Component
{
    internal BoxCollider box = null!;
    internal EffectGroup? effect;

    private readonly List<Collider> overlapped = [];
    private readonly List<InteractableObjectZid> reached = [];

    /// <summary>The interactables in the box, one entry for each collider. The list is good until the next call.</summary>
    public List<InteractableObjectZid> OverlapseAttack()
    {
        var frame = box.Transform;
        Physics.OverlapBox(frame.ToWorld(box.Center), box.Size * frame.Scale / 2, frame.Rotation, overlapped);
        reached.Clear();
        foreach (var collider in overlapped)
        {
            if (collider.Get<InteractableObjectZid>() is { } interactable)
                reached.Add(interactable);
        }
        return reached;
    }

    protected override void OnCreate() => effect?.SetEmitting(false);
}
