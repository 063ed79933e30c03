namespace Game;

/// <summary>An area that tells when the player comes and goes, and knows who is inside.</summary>
public sealed class PlayerTriggerAreaZid : Component, IPlayerEnterTriggerZid, IPlayerExitTriggerZid
{
    public event Action<PlayerZid>? OnPlayerEnterEvent;

    public event Action<PlayerZid>? OnPlayerExitEvent;

    public PlayerZid? stayingPlayer { get; private set; }

    public void OnPlayerEnter(PlayerZid player)
    {
        OnPlayerEnterEvent?.Invoke(player);
        stayingPlayer = player;
    }

    public void OnPlayerExit(PlayerZid player)
    {
        OnPlayerExitEvent?.Invoke(player);
        stayingPlayer = null;
    }
}
