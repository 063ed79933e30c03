namespace Game;

/// <summary>Runs boosters for their time, and offers the jetpack to a falling player and the shield to a luckless one.</summary>
public sealed class BoosterManagerZid : Singleton<BoosterManagerZid>
{
    internal BoosterZid shieldBooster = null!;
    internal DelayCaller fallHelpCaller = new(0);

    /// <summary>The vertical speed, a negative one, below which the jetpack is offered.</summary>
    internal float fallVelocityHelp = float.NegativeInfinity;

    internal List<float> timeToShowSpeed = [];
    internal bool isShowSpeed = false;

    /// <summary>The deaths of a run after which the shield is offered.</summary>
    internal List<int> numDieToShowShield = [];

    private readonly Dictionary<string, BoosterZid> usingBooster = [];
    private bool isShowingAds;
    private bool isGetShield;
    private int timeShowFly;
    private float timePlayerMove;
    private int numPlayerDieInRoom;

    /// <summary>A booster's use began (true) or ended (false).</summary>
    public static event Action<BoosterZid, bool>? OnUpdateBoosterState;

    /// <summary>How many areas that block popups the player is in. A fall brings no offer there.</summary>
    public int BlockCount { get; set; }

    private static PlayerZid Player => GameplayManagerZid.Ins.Player;

    /// <summary>Starts a booster. One that is running already keeps its own end.</summary>
    public void UseBooster(BoosterZid booster, string placement)
    {
        FirebaseLogger.Ins.LogEvent(
            "use_booster", new("id", booster.ID), new("placement", placement), GameplayManagerZid.Ins.PlayingParam);
        Run(Use(booster));
    }

    public bool IsBoosting(BoosterZid booster) => usingBooster.ContainsKey(booster.ID);

    /// <summary>Ends every use at once, without announcing it.</summary>
    public void ClearBooster()
    {
        foreach (var booster in usingBooster.Values)
            booster.RemoveBoost(Player);
        usingBooster.Clear();
        StopRoutines();
    }

    public void ClearAllBooster() { }

    /// <summary>Offers the shield if that is due. The callback hears whether it was offered, once the offer is over.</summary>
    public void CheckShowShield(Action<bool>? finish)
    {
        if (isGetShield || IsBoosting(shieldBooster) || !numDieToShowShield.Contains(numPlayerDieInRoom))
        {
            finish?.Invoke(false);
            return;
        }

        ShowGetBooster(shieldBooster, () =>
        {
            isGetShield = true;
            finish?.Invoke(true);
        });
    }

    public void ShowGetBooster(BoosterZid booster, Action? finish) =>
        ShowAds(booster.ID, booster.Name, booster.Description, booster.Price, booster.Avatar, () => UseBooster(booster, "popup"), finish);

    public void ShowGetSkin(ShopDataZid skin) =>
        ShowAds(skin.ID, skin.Name, skin.Description, skin.Price, skin.Avatar, () => skin.Own(""), null);

    /// <summary>Offers a gift for a video. <paramref name="finish"/> runs when the offer closes, taken or not.</summary>
    public void ShowAds(string id, string name, string desc, int price, Sprite? avatar, Action? success, Action? finish)
    {
        // Without its template the controller has logged the miss; the caller goes on as after a declined offer.
        if (GUIController.Ins.Open<GiftGUIZid>() is not { } gift)
        {
            finish?.Invoke();
            return;
        }

        isShowingAds = true;
        gift.SetUp(id, name, desc, price, avatar, false, success);

        // Added, because two enemies can bring on the offer in one frame and both wait for its end.
        gift.CloseCallback += () =>
        {
            isShowingAds = false;
            finish?.Invoke();
        };
    }

    public void ResetBlockCount()
    {
        BlockCount = 0;
        Log.Info("Reset block count");
    }

    public void CheckFallHelp()
    {
        if (BlockCount <= 0 && Player.IsAlive && Player.Mover.Velocity.Y < fallVelocityHelp)
            FallHelp();
    }

    public void FallHelp()
    {
        if (isShowingAds || Player.IsFlying || !fallHelpCaller.Call())
            return;

        timeShowFly++;
        ResetShowFlyPopupTime();
        ShowJetpackPopup();
    }

    public void ShowJetpackPopup() => GUIController.Ins.Open<JetpackGUIZid>()?.OnClose(() =>
    {
        timeShowFly = 0;
        ResetShowFlyPopupTime();
    });

    public void ResetShowFlyPopupTime()
    {
        var remote = AppRemoteDatasZid.Ins;
        fallHelpCaller.SetDelayTime(remote.TimeDelayShowFlyVehicle + remote.TimeDelayShowFlyVehicleIncrease * timeShowFly);
        fallHelpCaller.ResetNextTime();
    }

    protected override void OnStart()
    {
        PlayerZid.OnMove += () => timePlayerMove += Time.Delta;
        fallHelpCaller.SetDelayTime(AppRemoteDatasZid.Ins.TimeDelayShowFlyVehicle);
        WorldLoaderZid.OnLoadedNewWorld += ResetBlockCount;
        PlayerZid.OnHitTrapGround += FallHelp;
        PlayerZid.OnDead += OnPlayerDead;
    }

    protected override void OnUpdate() => CheckFallHelp();

    private IEnumerator<Wait> Use(BoosterZid booster)
    {
        if (!usingBooster.TryAdd(booster.ID, booster))
            yield break;

        booster.Boost(Player);
        OnUpdateBoosterState?.Invoke(booster, true);
        yield return Wait.Seconds(booster.TimeUse);

        OnUpdateBoosterState?.Invoke(booster, false);
        booster.RemoveBoost(Player);
        usingBooster.Remove(booster.ID);
    }

    private void OnPlayerDead()
    {
        numPlayerDieInRoom++;
        timePlayerMove = MathF.Max(timePlayerMove - 10, 0);
        isGetShield = false;
    }
}
