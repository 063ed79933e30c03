namespace Game;

/// <summary>Reports to analytics, once, that the player came this far.</summary>
public sealed class PlayerEnterTrackingZid : Component, IPlayerEnterTriggerZid
{
    internal string eventName = "";

    public void OnPlayerEnter(PlayerZid player)
    {
        Log.Info("Player Enter: " + eventName);
        FirebaseLogger.Ins.LogEvent("player_enter", new AnalyticsParameter("location", eventName));
        SceneObject.SetActive(false);
    }
}
