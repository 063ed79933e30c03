namespace Game;

/// <summary>A spot that offers a gift for a video whenever the player steps onto it.</summary>
public abstract class GetPointZid : Component
{
    internal SceneObject main = null!;
    internal Transform modelParent = null!;

    private BoosterZid? watchedBooster;

    public bool IsActivated { get; set; }

    public abstract int Price { get; }

    public abstract string ID { get; }

    public abstract string Name { get; }

    public abstract string Description { get; }

    public abstract Sprite? Avatar { get; }

    public virtual void Init() => IsActivated = true;

    /// <summary>Hands over the gift.</summary>
    public virtual void Get() { }

    protected override void OnStart() => Init();

    protected override void OnDestroy() => BoosterManagerZid.OnUpdateBoosterState -= OnUpdateBoosterState;

    protected override void OnTriggerEnter(Collider other)
    {
        if (IsActivated && other.IsPlayer)
            GUIController.Ins.Open<GiftGUIZid>()?.SetUp(ID, Name, Description, Price, Avatar, false, Get);
    }

    /// <summary>A running booster cannot be started again, so meanwhile the point is gone and asks for no video.</summary>
    private protected void WithdrawWhileRunning(BoosterZid booster)
    {
        watchedBooster = booster;
        BoosterManagerZid.OnUpdateBoosterState += OnUpdateBoosterState;
        OnUpdateBoosterState(booster, BoosterManagerZid.Ins.IsBoosting(booster));
    }

    private void OnUpdateBoosterState(BoosterZid booster, bool active)
    {
        if (!booster.HasSameID(watchedBooster?.ID))
            return;
        main.SetActive(!active);
        IsActivated = !active;
    }
}
