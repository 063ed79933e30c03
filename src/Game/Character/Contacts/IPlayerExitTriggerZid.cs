namespace Game;

/// <summary>Told in the first frame in which the player's contact probe no longer overlaps this object's collider.</summary>
public interface IPlayerExitTriggerZid
{
    void OnPlayerExit(PlayerZid player);
}
