namespace Game;

/// <summary>One of the zones from which a <see cref="DynamicGroupZid"/> is seen.</summary>
public sealed class DynamicZoneZid : Component, IPlayerEnterTriggerZid, IPlayerExitTriggerZid
{
    internal DynamicGroupZid group = null!;

    public void OnPlayerEnter(PlayerZid player) => group.OnPlayerEnterZone(this);

    public void OnPlayerExit(PlayerZid player) => group.OnPlayerExitZone(this);
}
