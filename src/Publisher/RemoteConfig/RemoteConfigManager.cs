using System.Reflection;
using API.Ads;

namespace API.RemoteConfig;

/// <summary>Fills marked members with remote values: the cached ones at once, the live ones after the one fetch of a run.</summary>
public sealed class RemoteConfigManager : Singleton<RemoteConfigManager>
{
    internal bool showLog = true;
    internal bool autoInit = true;
    internal IRemoteConfigService service = null!;

    private readonly Dictionary<string, object?> defaults = [];
    private readonly BindingFlags flag = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private readonly List<object> bindingTargets = [];

    /// <summary>The targets whose defaults the service was given; null until it has been started.</summary>
    private object[]? liveTargets;

    public static event Action? OnFetchComplete;

    /// <summary>The fetch is over and its values are applied, whether it brought new ones or not.</summary>
    public bool IsFetchedDatas { get; private set; }

    public void Bind(object target)
    {
        bindingTargets.Add(target);
        foreach (var member in RemoteMember.Of(target, flag))
        {
            member.Set(RemoteCache.Read(member.Key, member.Type, member.Get()));
            AddDefault(member.Key, member.Get());
        }
        Init();
    }

    /// <summary>May be asked for any number of times: the first request that finds the service usable starts the fetch.</summary>
    public void Init() => service.CheckDependencies(usable =>
    {
        if (!usable)
            Log.Error("The remote-configuration service failed to start.");
        else if (liveTargets is null)
            SendDefaults();
    });

    protected override void OnStart()
    {
        if (autoInit)
            Init();
    }

    private void AddDefault(string key, object? savedValue)
    {
        if (defaults.TryAdd(key, savedValue))
            LogInfo($"Add default - saved value: {key} -- {savedValue}");
    }

    private void SendDefaults()
    {
        liveTargets = [.. bindingTargets];
        defaults[AdManager.Ins.Configs.RemoteConfigKey] = Preferences.GetString(AdSavedSettings.RemoteSettingsKey);
        foreach (var (key, value) in defaults)
            LogInfo($"Init default: {key} -- {value}");

        service.SetDefaults(defaults, () => service.Fetch(TimeSpan.Zero, OnFetched));
    }

    private void OnFetched()
    {
        if (service.LastFetchStatus == FetchStatus.Success)
            service.Activate(Apply);
        else
            Apply();
    }

    private void Apply()
    {
        LogInfo("<=============== Fetch completed ===============>");
        foreach (var (key, value) in service.Values)
        {
            LogInfo($"{key}: {value.Text}");
            RemoteCache.Write(key, value);
        }
        LogInfo("<===============================================>");

        foreach (var member in liveTargets!.SelectMany(target => RemoteMember.Of(target, flag)))
            member.Take(RemoteConfigHelper.Get(member.Key));

        Log.Guard(OnFetchComplete);
        IsFetchedDatas = true;
    }

    private void LogInfo(string text)
    {
        if (showLog)
            QelLogger.Log("[RemoteConfigs] " + text, QelLogger.Yellow);
    }
}
