namespace Game;

/// <summary>The game's switches and numbers that remote configuration may override.</summary>
public sealed class AppRemoteDatasZid : Singleton<AppRemoteDatasZid>
{
    [RemoteValue("use_rate_new")]
    public bool UseRate = true;

    [RemoteValue("object_review")]
    public bool ObjectReview;

    [RemoteValue("show_inter_popup")]
    public bool ShowInterPopup;

    /// <summary>The win count from which a checkpoint asks for a rating.</summary>
    [RemoteValue("level_show_rate")]
    public int LevelShowRate = 2;

    /// <summary>The win count above which interstitials are asked for.</summary>
    [RemoteValue("level_show_inter")]
    public int LevelShowInter = 2;

    [RemoteValue("time_delay_show_fly_vehicle")]
    public float TimeDelayShowFlyVehicle = 30;

    [RemoteValue("time_delay_show_fly_vehicle_increase")]
    public float TimeDelayShowFlyVehicleIncrease = 30;

    protected override void SetUp()
    {
        base.SetUp();

        // The manager may not have registered itself yet.
        Scene.Find<RemoteConfigManager>()?.Bind(this);
    }
}
