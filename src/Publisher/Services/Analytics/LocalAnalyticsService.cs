namespace API;

/// <summary>The local analytics service: events become lines of analytics.jsonl, and nothing leaves the machine.</summary>
public sealed class LocalAnalyticsService : IAnalyticsService
{
    private readonly EventJournal journal = new("analytics.jsonl");
    private readonly List<AnalyticsParameter> sessionDetails = [];
    private bool isCollecting;

    public void SetCollecting(bool collecting) => isCollecting = collecting;

    public void SetUserProperty(string name, string value) => Describe(new(name, value));

    public void SetSessionTimeout(TimeSpan timeout) => Describe(new("session_timeout_minutes", timeout.TotalMinutes));

    /// <summary>The login line also records what is known of the user and the session.</summary>
    public void Send(string eventName, IReadOnlyList<AnalyticsParameter> parameters)
    {
        if (isCollecting)
            journal.Append(eventName, eventName == IAnalyticsService.LoginEvent ? [.. parameters, .. sessionDetails] : parameters);
    }

    private void Describe(AnalyticsParameter detail)
    {
        sessionDetails.RemoveAll(known => known.Name == detail.Name);
        sessionDetails.Add(detail);
    }
}
