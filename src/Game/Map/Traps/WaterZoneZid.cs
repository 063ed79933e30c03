namespace Game;

/// <summary>A water surface that splashes where the player goes in.</summary>
public sealed class WaterZoneZid : Component, IPlayerEnterTriggerZid
{
    private const float LeapingSpeed = 10;

    internal RecyclableObject splashEffect = null!;

    /// <summary>The player has gone into some water.</summary>
    public static event Action<PlayerZid>? OnPlayerIn;

    public void OnPlayerEnter(PlayerZid player)
    {
        if (player.Mover.Velocity.Y >= LeapingSpeed)
            return;
        PoolObjects.Spawn(splashEffect, player.Transform.Position with { Y = Transform.Position.Y + 0.1f });
        OnPlayerIn?.Invoke(player);
    }
}
