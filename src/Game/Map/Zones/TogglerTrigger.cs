namespace Game;

/// <summary>Holds a group open while the player is inside.</summary>
public sealed class TogglerTrigger : Component, IPlayerEnterTriggerZid, IPlayerExitTriggerZid
{
    internal TogglerGroup group = null!;

    public void OnPlayerEnter(PlayerZid player) => group.Open();

    public void OnPlayerExit(PlayerZid player) => group.Close();

    protected override void OnStart() => group.Close();
}
