namespace Game;

/// <summary>A floor that kills whoever stands on it.</summary>
public sealed class TrapGroundZid : Component, IGroundObjectZid
{
    internal string id = "";
    internal bool canRevive;

    public void OnPlayerLanded(PlayerZid player) => player.Die(id, canRevive);

    public void OnPlayerStanding(PlayerZid player) => player.Die(id, canRevive);

    // A shielded player may survive the touch, and then lands as on any floor.
    public bool IsSkipPlayerLanded(PlayerZid player) => !player.IsUsingShield;
}
