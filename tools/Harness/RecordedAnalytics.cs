namespace Harness;

/// <summary>An analytics service that keeps each event as a text: its name, then " name=value" for each parameter.</summary>
public sealed class RecordedAnalytics : IAnalyticsService
{
    private bool isCollecting;

    public List<string> Events { get; } = [];

    /// <summary>The events that have one of these names.</summary>
    public List<string> Named(params string[] names) => Events.FindAll(text => names.Contains(text.Split(' ')[0]));

    public void SetCollecting(bool collecting) => isCollecting = collecting;

    public void SetUserProperty(string name, string value) { }

    public void SetSessionTimeout(TimeSpan timeout) { }

    public void Send(string eventName, IReadOnlyList<AnalyticsParameter> parameters)
    {
        if (isCollecting)
            Events.Add(eventName + string.Concat(parameters.Select(one => $" {one.Name}={one.Text ?? $"{one.Number}"}")));
    }
}
