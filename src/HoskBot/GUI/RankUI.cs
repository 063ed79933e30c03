namespace HoskBot;

/// <summary>The leaderboard: lists the ranking on a timer, and says who joins and leaves.</summary>
public sealed class RankUI : Component
{
    internal ListRankItem rankItems = null!;
    internal DelayCaller delayUpdate = null!;
    internal ConnectText connectText = null!;

    public void UpdateRank() => rankItems.Display(ParkourBotManager.Ins.GetProfiles());

    public void PushNotification(string name, bool connect)
    {
        // News from while the panel was hidden would be stale by the time it is seen.
        if (SceneObject.IsActive)
            PoolObjects.Spawn(connectText, Transform).Show(name, connect);
    }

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
