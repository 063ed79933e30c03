namespace Game;

/// <summary>Wakes an enemy when the player passes.</summary>
public sealed class EnemyActivator : Component, IPlayerEnterTriggerZid
{
    internal Enemy enemy = null!;

    public void OnPlayerEnter(PlayerZid player) => enemy.Active();
}
