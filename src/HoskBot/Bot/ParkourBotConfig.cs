namespace HoskBot;

/// <summary>The tuning that all racers of a template share. Times are in seconds of game time.</summary>
public sealed class ParkourBotConfig
{
    internal float reachTargetRange = 0.5f;
    internal float minTimeRest;
    internal float maxTimeRest;
    internal Pair<float> delayCheckDieConfig;
    internal Pair<float> delayCheckRestConfig;
    internal HoskBotCalculationConfig testConfig = new();
    internal HoskBotCalculationConfig goingBackConfig = new();

    /// <summary>Entry n is for a racer n stages ahead of the player.</summary>
    internal List<HoskBotCalculationConfig> higherConfigs = [];

    /// <summary>Entry n is for a racer n + 1 stages behind the player.</summary>
    internal List<HoskBotCalculationConfig> lowerConfigs = [];

    internal int maxDie;
    internal float timeRevive;
    internal float timeWaitDisconnect;
    internal float suicideSpeed = 0.5f;
    internal float suicideForce = 0.5f;
    internal float suicideJumpForce = 0.55f;

    /// <summary>The height in the world at which a fall ends.</summary>
    internal float suicideDepth = -40;

    internal float minFrontDistance = 0.55f;
    internal bool suicideAirMove = true;
    internal float startSuicideVelocity;
    internal float gravity = 10;
    internal float minVelocityY = -20;
}
