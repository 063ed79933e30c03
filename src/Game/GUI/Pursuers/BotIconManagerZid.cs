namespace Game;

/// <summary>The centre of the ring on which each pursuer gets an icon.</summary>
public sealed class BotIconManagerZid : Component
{
    internal BotIconZid prefab = null!;

    protected override void OnStart() => PoliceBotZid.OnEnterPlayerRange += AddIcon;

    private void AddIcon(PoliceBotZid bot)
    {
        var icon = PoolObjects.Spawn(prefab, Transform);
        icon.player = GameplayManagerZid.Ins.Player.Transform;
        icon.SetFollower(bot);
    }
}
