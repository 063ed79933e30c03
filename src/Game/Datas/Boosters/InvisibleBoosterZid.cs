/*
 * Raises the player's invisibility flag for the length of the boost and lowers it afterwards.
 */
namespace Game;

/// <summary>Hides the player from enemies.</summary>
public sealed class InvisibleBoosterZid : BoosterZid
{
    public override void Boost(PlayerZid player) => player.ToggleInvisible(true);

    public override void RemoveBoost(PlayerZid player) => player.ToggleInvisible(false);
}
