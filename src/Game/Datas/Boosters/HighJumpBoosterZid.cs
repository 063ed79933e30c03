namespace Game;

/// <summary>Runs its time like any booster, but changes nothing on the player.</summary>
public sealed class HighJumpBoosterZid : BoosterZid
{
    public override void Boost(PlayerZid player) { }

    public override void RemoveBoost(PlayerZid player) { }
}
