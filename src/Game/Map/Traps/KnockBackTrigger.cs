namespace Game;

/// <summary>Shoves the player level away from a point, by <see cref="force"/> in every frame of contact.</summary>
public sealed class KnockBackTrigger : Component, IPlayerStayTriggerZid
{
    internal float force;
    internal float yForce;
    internal Transform comparePoint = null!;

    public void OnPlayerStay(PlayerZid player) => player.Push(comparePoint, force);
}
