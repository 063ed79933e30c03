namespace Game;

/// <summary>Told in every frame in which the player's contact probe overlaps this object's collider, before any enter.</summary>
public interface IPlayerStayTriggerZid
{
    void OnPlayerStay(PlayerZid player);
}
