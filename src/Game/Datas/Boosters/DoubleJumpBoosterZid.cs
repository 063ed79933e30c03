namespace Game;

/// <summary>Allows a second jump in the air.</summary>
public sealed class DoubleJumpBoosterZid : BoosterZid
{
    public override void Boost(PlayerZid player) => player.DoubleJumpOn = true;

    public override void RemoveBoost(PlayerZid player) => player.DoubleJumpOn = false;
}
