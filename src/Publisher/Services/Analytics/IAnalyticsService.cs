namespace API;

/// <summary>An outside service that collects events about how the game is played.</summary>
public interface IAnalyticsService
{
    const string LoginEvent = "login";
    const string SignUpMethodProperty = "sign_up_method";

    void SetCollecting(bool collecting);

    void SetUserProperty(string name, string value);

    void SetSessionTimeout(TimeSpan timeout);

    void Send(string eventName, IReadOnlyList<AnalyticsParameter> parameters);
}
