namespace Game;

/// <summary>Counts the time played in one view during this run, and reports each threshold as it is passed.</summary>
public sealed class EngagementTrack(string name, IEnumerable<int> thresholdMinutes)
{
    private readonly Queue<int> engagementTimes = new(thresholdMinutes);

    // A float this large would round away much of each frame.
    private double timePlay;

    public void IncreaseTime(float time)
    {
        if (!engagementTimes.TryPeek(out var minutes))
            return;

        timePlay += time;
        if (timePlay <= minutes * 60)
            return;

        engagementTimes.Dequeue();
        Log.Info($"Track time {name}: {minutes}");
        FirebaseLogger.Ins.LogEvent("engagement_per_session_" + name, new AnalyticsParameter("minute", $"{minutes}"));
    }
}
