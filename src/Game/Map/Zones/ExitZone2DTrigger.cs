namespace Game;

/// <summary>Ends the side view on contact.</summary>
public sealed class ExitZone2DTrigger : Component, IPlayerEnterTriggerZid
{
    public void OnPlayerEnter(PlayerZid player) => player.ExitZone2D();
}
