/*
 * Switches the flag that adds BoostSpeedValue to running, but not to ladder climbing.
 */
namespace Game;

/// <summary>Makes the player run faster.</summary>
public sealed class SpeedBoosterZid : BoosterZid
{
    public override void Boost(PlayerZid player) => player.SetSpeedUp(true);

    public override void RemoveBoost(PlayerZid player) => player.SetSpeedUp(false);
}
