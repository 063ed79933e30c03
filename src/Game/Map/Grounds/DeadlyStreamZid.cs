namespace Game;

/// <summary>The bed of a deadly stream. A trap above it does the killing; only a shielded player lands here.</summary>
public sealed class DeadlyStreamZid : Component, IGroundObjectZid
{
    public void OnPlayerLanded(PlayerZid player) { }

    public void OnPlayerStanding(PlayerZid player) { }

    public bool IsSkipPlayerLanded(PlayerZid player) => !player.IsUsingShield;
}
