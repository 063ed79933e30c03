namespace HoskBot;

/// <summary>The leaderboard: lists the ranking on a timer, and says who joins and leaves.</summary>
public sealed class RankUI : Component
{
    internal ListRankItem rankItems = null!;
    internal DelayCaller delayUpdate = null!;
    internal ConnectText connectText = null!;

    public void UpdateRank() => rankItems.Display(ParkourBotManager.Ins.GetProfiles());

    // Also while the panel is hidden: the toast's tweens run on, so it is gone by its own time either way.
    public void PushNotification(string name, bool connect) => PoolObjects.Spawn(connectText, Transform).Show(name, connect);

    protected override void OnStart()
    {
        UpdateRank();
        ParkourBotManager.OnConnectNotify += PushNotification;
    }

    protected override void OnUpdate()
    {
        if (delayUpdate.Call())
            UpdateRank();
    }

    protected override void OnDestroy() => ParkourBotManager.OnConnectNotify -= PushNotification;
}
