/*
 * Holds remotely tuned fields; binding in SetUp fills them from the cache and registers this
 * object for live values.
 */
namespace API.RemoteConfig;

/// <summary>The publisher's own remote values.</summary>
public sealed class ApiRemoteData : Singleton<ApiRemoteData>
{
    internal RemoteConfigManager remoteManager = null!;

    [RemoteValue("use_rate")]
    public bool UseRate;

    [RemoteValue("notifycation_settings")]
    public string NotifySettings = "";

    protected override void SetUp()
    {
        base.SetUp();
        remoteManager.Bind(this);
    }
}
