namespace Game;

/// <summary>Something the player acts on, with the spin attack or a tap, rather than runs into.</summary>
public abstract class InteractableObjectZid : Component
{
    internal bool saveState;

    /// <summary>With a record, the object starts as used once it has been hit in any run.</summary>
    internal InteractDataZid? data;

    internal ParticleEmitter? effect;
    internal RecyclableObject? recylableEffect;
    internal AudioClip? interactSound;

    public event Action<PlayerZid>? OnInteracted;

    public ActionType ActionType { get; init; }

    /// <summary>Where the pooled effect appears.</summary>
    public Transform ActionPoint
    {
        get => field ?? Transform;
        init;
    }

    public ItemDataZid? RequireItem { get; init; }

    public bool ThrowItem { get; init; }

    /// <summary>Whether the weapon and taps may act on it now.</summary>
    public bool interactable { get; set; }

    private protected bool IsSavedAsUsed => data?.IsInteracted == true;

    /// <summary>A hit of the weapon: the reaction, saved and with its effects.</summary>
    public void Interact(PlayerZid player)
    {
        data?.IsInteracted = true;
        BeInteract(player);
        effect?.Play();
        if (recylableEffect is not null)
            PoolObjects.Spawn(recylableEffect, ActionPoint.Position);
        AudioManager.Ins.PlaySFX(interactSound);
        OnInteracted?.Invoke(player);
    }

    /// <summary>The reaction alone, which is all that a tap brings about.</summary>
    public abstract void BeInteract(PlayerZid player);

    /// <summary>Takes the state of a scene that starts: used, or as new.</summary>
    public abstract void Init(bool startState);

    public void ResetStates() => Init(IsSavedAsUsed);

    protected override void OnStart() => ResetStates();

    /// <summary>Opens the togglers and reports when the last of them has; with none it never does.</summary>
    private protected static void OpenAll(List<Toggler> togglers, Action finish)
    {
        var opened = 0;
        foreach (var toggler in togglers)
            toggler.Open(Count);

        void Count()
        {
            if (++opened == togglers.Count)
                finish();
        }
    }
}
