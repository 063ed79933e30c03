namespace Game;

/// <summary>A water surface that splashes where the player goes in.</summary>
public sealed class WaterZoneZid : Component, IPlayerEnterTriggerZid
{
    private const float LeapingSpeed = 10;

    internal RecyclableObject splashEffect = null!;

    public void OnPlayerEnter(PlayerZid player)
    {
        if (player.Mover.Velocity.Y < LeapingSpeed)
            PoolObjects.Spawn(splashEffect, player.Transform.Position with { Y = Transform.Position.Y + 0.1f });
    }
}
