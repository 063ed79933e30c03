/*
 * Narrows trigger contacts down to the player and passes the component to the subclass.
 */
namespace Game;

/// <summary>Reacts when the player's capsule enters its trigger.</summary>
public abstract class PlayerTriggerZid : Component
{
    protected Collider? mainCollider;

    public abstract void OnPlayerEnter(PlayerZid player);

    /// <summary>
    /// A subclass overriding this must call the base, or mainCollider stays null.
    /// </summary>
    protected override void OnCreate() => mainCollider = Get<Collider>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.IsPlayer && other.Get<PlayerZid>() is { } player)
            OnPlayerEnter(player);
    }
}
