namespace Game;

/// <summary>A ground that reacts to the player's feet. It sits on the same object as the collider.</summary>
public interface IGroundObjectZid
{
    void OnPlayerLanded(PlayerZid player);

    /// <summary>Every frame.</summary>
    void OnPlayerStanding(PlayerZid player);

    /// <summary>Asked after the landing call; true spares the player its own landing sound, animation and event.</summary>
    bool IsSkipPlayerLanded(PlayerZid player);
}
