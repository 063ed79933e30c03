namespace Game;

/// <summary>Wards off damage, and every death that would allow a revival.</summary>
public sealed class ShieldBoosterZid : BoosterZid
{
    public override void Boost(PlayerZid player) => player.ToggleShield(true);

    public override void RemoveBoost(PlayerZid player) => player.ToggleShield(false);
}
