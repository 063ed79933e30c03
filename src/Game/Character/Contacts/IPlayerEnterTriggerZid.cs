namespace Game;

/// <summary>Told in the first frame in which the player's contact probe overlaps this object's collider.</summary>
public interface IPlayerEnterTriggerZid
{
    void OnPlayerEnter(PlayerZid player);
}
